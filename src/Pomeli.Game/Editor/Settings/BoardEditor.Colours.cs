using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

// The picker of the level's colours.
public sealed partial class BoardEditor
{
    const float PanelSeconds = 0.5f;

    static readonly Vector2 EdgeOn = new(0, -90);

    /// <summary>Colours that look too much alike for a random choice to put them together.</summary>
    static readonly string[][] ExclusivePairs =
        [["token9", "token10"], ["token11", "token12"], ["token6", "token7"], ["token5", "token6"], ["token7", "token8"]];

    /// <summary>The picker. Its toggles are named after their colours.</summary>
    public Node AvailableTokens = null!;
    public Label labelAvailableTokens = null!;

    public bool IsPickerShown => AvailableTokens.Tilt != EdgeOn;

    IEnumerable<Toggle> ColourToggles => AvailableTokens.GetBelow<Toggle>();

    public void ShowHideAvailableTokens()
    {
        AvailableTokens.KillTweens();
        AvailableTokens.TiltTo(IsPickerShown ? EdgeOn : Vector2.Zero, PanelSeconds).Ease(IsPickerShown ? Ease.InBounce : Ease.OutBounce);
    }

    /// <summary>Takes the picker's colours into the level, in the picker's order.</summary>
    public void SetAvailableTokens() => UseColours([.. ColourToggles.Where(toggle => toggle.IsOn).Select(toggle => toggle.Node.Name)]);

    /// <summary>Shows the level's colours in the picker. Their order in the level stays, because its objectives follow it.</summary>
    public void LoadAvailableTokens()
    {
        foreach (var toggle in ColourToggles)
        {
            toggle.IsOn = Board.Info.AvailableTokens.Contains(toggle.Node.Name);
        }

        labelAvailableTokens.SetTerm("editor_availabletokens", Board.Info.AvailableTokens.Count);
    }

    /// <summary>Chooses five colours at random.</summary>
    public void ShuffleTokens()
    {
        var offered = ColourToggles.Select(toggle => toggle.Node.Name).ToList();
        offered.Shuffle();
        List<string> chosen = [];
        foreach (var colour in offered)
        {
            if (chosen.Count < BoardObjectives.Colours && !ExclusivePairs.Any(pair => pair.Contains(colour) && pair.Any(chosen.Contains)))
            {
                chosen.Add(colour);
            }
        }

        UseColours(chosen);
    }

    void UseColours(List<string> colours)
    {
        Board.Info.AvailableTokens = colours;
        LoadAvailableTokens();
        UpdateBoardObjectives();
    }
}
