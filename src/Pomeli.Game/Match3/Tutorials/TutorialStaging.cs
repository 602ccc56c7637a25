namespace Pomeli.Game.Match3;

/// <summary>Stages a tutorial: lifts its pieces, and aims its spotlights anew whenever the view changes.</summary>
/// <remarks>
/// What each spotlight is for is <see cref="SpotlightAim"/>'s to say; where its hole goes on the screen, and the arrow, the speaker
/// and the panel round it, <see cref="TutorialFitting"/>'s.
/// </remarks>
public sealed class TutorialStaging(formTutorial form) : Component
{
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
        var dialogY = row.IsDirect ? TutorialFitting.PanelHeightBeside(subjects.LastOrDefault()?.Node.Y ?? 0) : row.DialogY;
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
        var holes = SpotlightAim.Targets(row.Spotlights, subjects).Select(TutorialFitting.Hole).ToList();
        Array.ForEach(form.Masks, mask => mask.Active = false);
        foreach (var (index, hole) in holes.Index())
        {
            form.ShowMask(index, hole);
        }

        // What the arrow, the speaker and the panel should leave free, as each of them finds its place.
        List<Rect> shown = [.. holes];
        if (row.Arrow is { } direction && holes.Count > 0)
        {
            shown.Add(TutorialFitting.PointAt(Arrow, holes[0], direction, row.ArrowShowsMove));
        }

        shown.Add(TutorialFitting.PlaceSpeaker(form.Speaker, shown));
        TutorialFitting.PlacePanel(form.Dialog, row.PanelScale, wantedPlace, shown);
    }
}
