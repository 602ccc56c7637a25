namespace Pomeli.Game.Match3;

/// <summary>Works out where on the screen a tutorial's spotlights fall, whatever the window's shape and the board's zoom.</summary>
static class SpotlightAim
{
    const float WidgetMargin = 4;
    const float PieceMargin = 7;

    /// <summary>One area for each spotlight that has something new to light.</summary>
    public static List<Rect> Areas(Spotlight[] spotlights, List<Token> subjects)
    {
        List<Rect> areas = [];
        List<Token> unlit = [.. subjects];
        foreach (var spotlight in spotlights)
        {
            var wanted = unlit.FindAll(piece => spotlight.Only?.Invoke(piece) != false);
            if (spotlight.Widget is { } widget)
            {
                areas.Add(widget().ScreenRect().Grow(WidgetMargin));
            }
            else if (wanted.MinBy(piece => Vector2.Distance(AreaOf(piece).Centre, spotlight.Area.Centre)) is { } nearest)
            {
                var caught = Catch(spotlight.Area, nearest, wanted);
                if (spotlight.Spreads)
                {
                    Spread(caught, wanted);
                }

                unlit.RemoveAll(caught.Contains);
                areas.Add(caught.Select(AreaOf).Aggregate(Union).Grow(PieceMargin));
            }
            else if (subjects.Count == 0)
            {
                areas.Add(spotlight.Area);
            }
        }

        return areas;
    }

    /// <summary>Slides an area until it holds a piece, and gives all the pieces that it then holds.</summary>
    static List<Token> Catch(Rect start, Token piece, List<Token> wanted)
    {
        var target = AreaOf(piece);
        var slack = Vector2.Max(start.Size - target.Size, default) / 2;
        var reach = Rect.Around(Vector2.Clamp(start.Centre, target.Centre - slack, target.Centre + slack), start.Size);
        return wanted.FindAll(other => other == piece || reach.Contains(AreaOf(other).Centre));
    }

    static void Spread(List<Token> lit, List<Token> wanted)
    {
        for (var i = 0; i < lit.Count; i++)
        {
            var around = AreaOf(lit[i]).Grow(PieceMargin);
            lit.AddRange(wanted.FindAll(piece => !lit.Contains(piece) && around.Overlaps(AreaOf(piece))));
        }
    }

    /// <summary>A piece's cell on the screen; a hammer reaches over several.</summary>
    static Rect AreaOf(Token piece) =>
        piece.Info.TipoToken == TipoToken.Hammer ? piece.Hammer.Tabs.Select(AreaOf).Aggregate(Union) : AreaOf(piece.Anexasdoem!);

    static Rect AreaOf(BoardTab cell) =>
        Rect.Around(default, new Vector2(Board.board.Info.TabWidth, Board.board.Info.TabHeight)).Transform(cell.ScreenMatrix());

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
