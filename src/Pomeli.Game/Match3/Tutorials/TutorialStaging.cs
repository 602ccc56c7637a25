namespace Pomeli.Game.Match3;

/// <summary>Stages a tutorial: lifts its pieces, aims its spotlights and arrow, and keeps the speech out of their way.</summary>
public sealed class TutorialStaging(formTutorial form) : Component
{
    const float ArrowScale = 1.3f;
    const float ArrowReach = 106;
    const float PanelStep = 16;

    // The speaker is small and in the very corner of a narrow screen, and stays near the board on a wide one.
    const float SpeakerAnchor = 0.45f, SpeakerOffset = 204;
    const float SpeakerScale = 0.72f, SpeakerScaleByWidth = 0.54f / 1024;

    static readonly Rect Face = new(new Vector2(-110, 250), new Vector2(110, 500));

    readonly List<(Node Piece, string? Layer)> lifted = [];
    List<Token> subjects = [];
    TutorialRow row = null!;
    Vector2 wantedPlace;
    (Vector2 Screen, Matrix3x2 Board) aimedFor;

    static HintArrow Arrow => LevelInterface.instance.HintArrowTutorial;

    static (Vector2, Matrix3x2) View => (Screen.Size, Board.board.Tabs[0, 0].ScreenMatrix());

    FollowObject Follower => form.Masks[0].Require<FollowObject>();

    public void Present(TutorialRow tutorial)
    {
        row = tutorial;
        subjects = Board.board.TokenList.Where(piece => piece.Anexasdoem is not null && row.Subject?.Invoke(piece) == true).ToList();
        var dialogY = row.IsDirect ? PanelHeightBeside(subjects.LastOrDefault()?.Node.Y ?? 0) : row.DialogY;
        wantedPlace = new Vector2(row.DialogX, dialogY);
        form.Show(row.Char, row.Tag, row.DialogX, dialogY, Dress, Undress);
    }

    protected override void EachLateFrame()
    {
        if (aimedFor != View)
        {
            Aim();
        }
    }

    /// <summary>Below a piece in the board's upper rows, above one in its lower rows.</summary>
    static int PanelHeightBeside(float pieceY)
    {
        const float BoardToPanel = -890, Lowest = -180, OverThePiece = 482;
        var below = pieceY + BoardToPanel;
        return (int)(below < Lowest ? below + OverThePiece : below);
    }

    static float Covered(Rect cover, List<Rect> areas) =>
        areas.Select(area => Vector2.Max(cover.Intersect(area).Size, default)).Sum(size => size.X * size.Y);

    void Dress()
    {
        form.Dialog.Scaled(row.PanelScale);
        if (row.Lifts)
        {
            lifted.AddRange(subjects.Select(piece => (piece.Node, piece.Node.Layer)));
            subjects.ForEach(piece => piece.OnLayer(BoardLayout.FrontLayer));
        }

        if (row.IsDirect)
        {
            subjects = [.. subjects.TakeLast(1)];
            Follower.ObjectToFollow = subjects.LastOrDefault()?.Node;
        }

        Aim();
    }

    void Undress()
    {
        lifted.ForEach(entry => entry.Piece.Layer = entry.Layer);
        lifted.Clear();
        Follower.ObjectToFollow = null;
        Arrow.Hide();
        if (row.BlocksInputAfter)
        {
            Main.main.SetBlockedUITickCount(1);
        }
    }

    void Aim()
    {
        aimedFor = View;
        subjects.RemoveAll(piece => piece.Anexasdoem is null);
        var areas = SpotlightAim.Areas(row.Spotlights, subjects);
        Array.ForEach(form.Masks, mask => mask.Active = false);
        foreach (var (index, area) in areas.Index())
        {
            form.ShowMask(index, area);
        }

        if (row.Arrow is { } direction && areas.Count > 0)
        {
            areas.Add(PointAt(areas[0], direction));
        }

        PlaceSpeaker(areas);
        PlacePanel(areas);
    }

    /// <summary>Shows the arrow, and gives the area that it sweeps.</summary>
    Rect PointAt(Rect area, HintArrowDirection direction)
    {
        var way = direction switch
        {
            HintArrowDirection.Left => -Vector2.UnitX,
            HintArrowDirection.Right => Vector2.UnitX,
            HintArrowDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var start = area.Centre - (way * (row.ArrowShowsMove ? new Vector2(-30) : (area.Size / 2) + new Vector2(ArrowReach)));
        Arrow.Scaled(ArrowScale * (row.ArrowShowsMove ? 0.6f : 1)).Show(direction, start.WithZ());
        return Rect.Around(start + (way * ArrowReach / 3), new Vector2(70) + (Vector2.Abs(way) * 70));
    }

    /// <summary>The speaker takes the bottom corner in which less is lit, and faces the middle.</summary>
    void PlaceSpeaker(List<Rect> areas)
    {
        var speaker = form.Speaker;
        speaker.Scaled(Math.Min(SpeakerScale, SpeakerScaleByWidth * Screen.Size.X));
        var figure = speaker.Require<Puppet>();
        Rect Standing(int side, Rect part) => part.Transform(Matrix3x2.CreateScale(speaker.Scale)
            * Matrix3x2.CreateTranslation(side * ((SpeakerAnchor * Screen.Size.X / 2) + SpeakerOffset), -Screen.Height / 2));

        var side = Covered(Standing(1, figure.Picture.Bounds), areas) < Covered(Standing(-1, figure.Picture.Bounds), areas) ? 1 : -1;
        speaker.Anchored(new Vector2(side * SpeakerAnchor, -1), side * SpeakerOffset, speaker.Y);
        figure.FlipX = side > 0;
        areas.Add(Standing(side, Face));
    }

    /// <summary>The panel goes to the nearest place on the screen at which it hides nothing, or least.</summary>
    void PlacePanel(List<Rect> areas)
    {
        var size = (form.Dialog.Size * row.PanelScale) + new Vector2(PanelStep);
        var room = (Screen.Size - size) / 2;
        IEnumerable<float> Near(float wanted, float limit) =>
            Enumerable.Range(-40, 81).Select(step => Math.Clamp(wanted + (step * PanelStep), -limit, limit)).Distinct();

        var place = Near(wantedPlace.X, room.X)
            .SelectMany(x => Near(wantedPlace.Y, room.Y).Select(y => new Vector2(x, y)))
            .MinBy(spot => Covered(Rect.Around(spot, size), areas) + Vector2.Distance(spot, wantedPlace));
        form.Dialog.At(place.X, place.Y);
    }
}
