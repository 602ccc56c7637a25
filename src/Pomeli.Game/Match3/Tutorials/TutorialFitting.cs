namespace Pomeli.Game.Match3;

/// <summary>Fits a tutorial to the screen: a hole round each spotlight's target, and places for the arrow, speaker and panel.</summary>
static class TutorialFitting
{
    /// <summary>The speaker's face, in the figure's own units, which the panel keeps off.</summary>
    static readonly Rect Face = new(new Vector2(-110, 250), new Vector2(110, 500));

    /// <summary>The hole in the shade for a spotlight's target.</summary>
    public static Rect Hole(SpotlightTarget target)
    {
        // Room round lit pieces, so that the rounded corners of the hole do not cut into their cells; a part of the HUD needs
        // less, as its plates have rounded corners of their own.
        const float RoomRoundPieces = 7, RoomRoundWidget = 4;
        return target.Widget is { } widget ? widget.ScreenRect().Grow(RoomRoundWidget)
            : target.Pieces is { } pieces ? pieces.Select(AreaOf).Aggregate((all, next) => all.Union(next)).Grow(RoomRoundPieces)
            : target.Start;
    }

    /// <summary>A piece's cell on the screen; a hammer reaches over several.</summary>
    public static Rect AreaOf(Token piece) =>
        piece.Info.TipoToken == TipoToken.Hammer ? piece.Hammer.Tabs.Select(AreaOf).Aggregate((all, next) => all.Union(next)) : AreaOf(piece.Anexasdoem!);

    /// <summary>Where the panel would go for a power-up just made: below it in the board's upper rows, above it in the lower.</summary>
    public static int PanelHeightBeside(float pieceY)
    {
        const float BoardToPanel = -890, Lowest = -180, OverThePiece = 482;
        var below = pieceY + BoardToPanel;
        return (int)(below < Lowest ? below + OverThePiece : below);
    }

    /// <summary>Shows the arrow pointing at a hole, or lying on it to show a move, and gives the area that the arrow sweeps.</summary>
    public static Rect PointAt(HintArrow arrow, Rect hole, HintArrowDirection direction, bool showsMove)
    {
        const float ArrowScale = 1.3f;

        // The arrow rests this far back from the edge that it points at: half its length and its nod, so that its tip comes to the rim.
        const float ArrowStandOff = 106;

        // When it shows a move it is small, and lies on the piece a little ahead of the piece's middle.
        const float MoveArrowScale = 0.6f, MoveArrowLead = 30;

        // It sweeps an area about the middle of its nod, as wide as the arrow and twice as long in the way that it points.
        const float ArrowSweepAhead = ArrowStandOff / 3, ArrowBreadth = 70;

        var way = direction switch
        {
            HintArrowDirection.Left => -Vector2.UnitX,
            HintArrowDirection.Right => Vector2.UnitX,
            HintArrowDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var start = hole.Centre - (way * (showsMove ? new Vector2(-MoveArrowLead) : (hole.Size / 2) + new Vector2(ArrowStandOff)));
        arrow.Scaled(ArrowScale * (showsMove ? MoveArrowScale : 1)).Show(direction, start.WithZ());
        return Rect.Around(start + (way * ArrowSweepAhead), new Vector2(ArrowBreadth) + (Vector2.Abs(way) * ArrowBreadth));
    }

    /// <summary>Puts the speaker in the bottom corner in which it hides less, facing the middle, and gives the area of its face.</summary>
    public static Rect PlaceSpeaker(Node speaker, List<Rect> shown)
    {
        // The speaker stands out from the middle by a share of half the screen's width and a fixed step more: so it is in the very
        // corner of a narrow screen, and stays near the board on a wide one.
        const float SpeakerShareOfHalfWidth = 0.45f, SpeakerStepPastShare = 204;

        // It is smallest on the narrowest screen, and grows with the width until it is at its full size, at about 16:9.
        const float SpeakerScaleOnNarrowest = 0.54f, FullSpeakerScale = 0.72f;

        speaker.Scaled(Math.Min(FullSpeakerScale, SpeakerScaleOnNarrowest / Screen.MinWidth * Screen.Size.X));
        var figure = speaker.Require<Puppet>();
        var standsOut = (SpeakerShareOfHalfWidth * Screen.Size.X / 2) + SpeakerStepPastShare;
        Rect Standing(int side, Rect part) =>
            part.Transform(Matrix3x2.CreateScale(speaker.Scale) * Matrix3x2.CreateTranslation(side * standsOut, -Screen.Height / 2));

        var side = Covered(Standing(1, figure.Picture.Bounds), shown) < Covered(Standing(-1, figure.Picture.Bounds), shown) ? 1 : -1;
        speaker.Anchored(new Vector2(side * SpeakerShareOfHalfWidth, -1), side * SpeakerStepPastShare, speaker.Y);
        figure.FlipX = side > 0;
        return Standing(side, Face);
    }

    /// <summary>Moves the panel to the nearest place on the screen at which it hides nothing that is shown, or least.</summary>
    public static void PlacePanel(Node panel, float scale, Vector2 wantedPlace, List<Rect> shown)
    {
        // The panel keeps this far off what it should not hide, and looks for its place in steps of twice that, so many each way.
        const float PanelMargin = 8, PanelSearchStep = 2 * PanelMargin;
        const int PanelSearchSteps = 40;

        var size = (panel.Size * scale) + new Vector2(2 * PanelMargin);
        var room = (Screen.Size - size) / 2;
        IEnumerable<float> Near(float wanted, float limit) => Enumerable.Range(-PanelSearchSteps, (2 * PanelSearchSteps) + 1)
            .Select(step => Math.Clamp(wanted + (step * PanelSearchStep), -limit, limit)).Distinct();

        var place = Near(wantedPlace.X, room.X)
            .SelectMany(x => Near(wantedPlace.Y, room.Y).Select(y => new Vector2(x, y)))
            .MinBy(spot => Covered(Rect.Around(spot, size), shown) + Vector2.Distance(spot, wantedPlace));
        panel.At(place.X, place.Y);
    }

    static Rect AreaOf(BoardTab cell) =>
        Rect.Around(default, new Vector2(Board.board.Info.TabWidth, Board.board.Info.TabHeight)).Transform(cell.ScreenMatrix());

    static float Covered(Rect cover, List<Rect> areas) =>
        areas.Select(area => Vector2.Max(cover.Intersect(area).Size, default)).Sum(size => size.X * size.Y);
}
