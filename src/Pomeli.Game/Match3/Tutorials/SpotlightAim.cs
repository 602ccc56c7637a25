namespace Pomeli.Game.Match3;

/// <summary>Decides what each of a tutorial's spotlights is for: a part of the HUD, some of the row's pieces, or its own place.</summary>
/// <remarks>
/// A spotlight for a part of the HUD always lights it. One for pieces catches the nearest of its pieces that no spotlight before it
/// has caught, with those that its start place then holds. A spotlight that has nothing left to catch, because the spotlights before
/// it have caught all of its pieces or they have left the board, stays dark, and the spotlights after it move up. Only when none of
/// the row's pieces is on the board does each spotlight light the place at which it starts, so that the text still shows something.
/// </remarks>
static class SpotlightAim
{
    // Pieces whose cells are as close as this on the screen touch: neighbours across a side or a corner, but not across a gap.
    const float Touching = 7;

    /// <summary>The targets in the spotlights' order, but for the spotlights that have nothing left to catch.</summary>
    public static List<SpotlightTarget> Targets(Spotlight[] spotlights, List<Token> subjects)
    {
        List<SpotlightTarget> targets = [];
        List<Token> unlit = [.. subjects];
        foreach (var spotlight in spotlights)
        {
            if (spotlight.Widget is { } widget)
            {
                targets.Add(new SpotlightTarget(spotlight.Area) { Widget = widget() });
                continue;
            }

            var wanted = unlit.FindAll(piece => spotlight.Only?.Invoke(piece) != false);
            if (wanted.MinBy(piece => Vector2.Distance(TutorialFitting.AreaOf(piece).Centre, spotlight.Area.Centre)) is { } nearest)
            {
                var caught = Catch(spotlight.Area, nearest, wanted);
                if (spotlight.Spreads)
                {
                    Spread(caught, wanted);
                }

                unlit.RemoveAll(caught.Contains);
                targets.Add(new SpotlightTarget(spotlight.Area) { Pieces = caught });
            }
            else if (subjects.Count == 0)
            {
                targets.Add(new SpotlightTarget(spotlight.Area));
            }
        }

        return targets;
    }

    /// <summary>Slides the start place until it holds the piece, and gives all the wanted pieces that it then holds.</summary>
    static List<Token> Catch(Rect start, Token piece, List<Token> wanted)
    {
        var target = TutorialFitting.AreaOf(piece);
        var slack = Vector2.Max(start.Size - target.Size, default) / 2;
        var reach = Rect.Around(Vector2.Clamp(start.Centre, target.Centre - slack, target.Centre + slack), start.Size);
        return wanted.FindAll(other => other == piece || reach.Contains(TutorialFitting.AreaOf(other).Centre));
    }

    /// <summary>Adds every wanted piece that touches a caught one, and the pieces that touch those.</summary>
    static void Spread(List<Token> caught, List<Token> wanted)
    {
        for (var i = 0; i < caught.Count; i++)
        {
            var around = TutorialFitting.AreaOf(caught[i]).Grow(Touching);
            caught.AddRange(wanted.FindAll(piece => !caught.Contains(piece) && around.Overlaps(TutorialFitting.AreaOf(piece))));
        }
    }
}

/// <summary>What one spotlight lights: a part of the HUD, pieces of the board, or, with neither, the place at which it starts.</summary>
sealed record SpotlightTarget(Rect Start)
{
    public IHasNode? Widget { get; init; }

    public IReadOnlyList<Token>? Pieces { get; init; }
}
