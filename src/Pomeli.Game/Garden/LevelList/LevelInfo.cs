/*
 * Shows one card of the level list and starts what it stands for. Config picks between ShowLevel
 * and ShowMinigame, which switch the same set of child nodes on or off, and then marks the card
 * that the player should take next. It also writes to the player's records: the lock of the
 * current level depends on its minigame. The buttons set the player's level first and then hand
 * over to UIScript.
 */
namespace Pomeli.Game.Garden;

/// <summary>One entry of the level list: a level, or the minigame that stands in front of it.</summary>
public sealed class LevelInfo : Component
{
    static readonly Color MinigameColor = new(1, 0.9764706f, 0.6392157f);

    public Sprite Background = null!;
    public Label labelLevel = null!, labelTimeValue = null!, labelTimeValueNotTimed = null!, labelMinigameTimeValue = null!;
    public Node Information = null!, InformationMinigame = null!, Locked = null!, Halo = null!;
    public Button Play = null!, btPlayMinigame = null!, btSkipMinigame = null!;

    public int Level { get; init; }

    public bool IsMinigame { get; init; }

    /// <summary>None for a level's entry.</summary>
    public MinigameControl? Minigame { get; private set; }

    public LevelStatistic LevelStatistic => Player.Active.GetLevelStatistic(Level);

    bool IsCurrent => Player.Active.Level == Level;

    public void Config(MinigameControl? minigame)
    {
        Minigame = minigame;
        if (IsCurrent)
        {
            // The current level stays locked while its minigame is neither completed nor skipped.
            // With no minigame the pattern fails on null and the level opens. Both cards of a
            // level compute the same value, so their order does not matter.
            LevelStatistic.Locked = Player.Active.getMinigameControl(Level) is { Completed: false, Skipped: false };
        }

        if (minigame is null)
        {
            ShowLevel(LevelStatistic);
        }
        else
        {
            ShowMinigame(minigame);
        }

        // Config runs again at each refresh, so the earlier swing must end before another may
        // start.
        this.FinishTweens();
        // A current level can have two cards, and only one may glow. While the level is locked the
        // two sides are equal for the minigame's card (true, true); once it is unlocked they are
        // equal for the level's card (false, false).
        var isNextUp = IsCurrent && LevelStatistic.Locked == (minigame is not null);
        Halo.Active = isNextUp;
        Background.Picture = Picture.Named(isNextUp ? "ui/card-selected" : "ui/card");
        if (isNextUp)
        {
            this.ScaleTo(1.1f, 2).Ease(Ease.InOutSine).Yoyo();
        }
    }

    public void PlayLevel()
    {
        if (Minigame is not null)
        {
            PlayMinigame();
            return;
        }

        Player.Active.Level = Level;
        UIScript.instance.GoToLevel();
    }

    public void PlayMinigame()
    {
        Player.Active.Level = Level;
        // The handover is filled before the scene is loaded, and Minigame must not be null here.
        Handover.Minigame = Minigame!.Minigame;
        UIScript.instance.SaveAndLoad(Minigame.Scene);
    }

    public void SkipMingame() => UIScript.instance.dialogTutorial.ShowSkipMinigame(this);

    protected override void WhenCreated() => Config(IsMinigame ? Player.Active.getMinigameControl(Level) : null);

    void ShowLevel(LevelStatistic record)
    {
        Background.Color = Color.White;
        labelLevel.SetTerm("level", Level);
        labelTimeValue.Text = GameUtils.SecondsToTimeText(record.Time);
        labelTimeValueNotTimed.SetTerm(record.GameMode switch
        {
            GameMode.gmTimed => "timed",
            GameMode.gmUntimed => "untimed",
            _ => "pieceofcake",
        });
        Information.Active = record.Completed;
        InformationMinigame.Active = btPlayMinigame.Node.Active = btSkipMinigame.Node.Active = false;
        Locked.Active = record.Locked;
        Play.SetActive(!record.Locked && !record.Completed);
    }

    void ShowMinigame(MinigameControl record)
    {
        Background.Color = MinigameColor;
        labelLevel.SetTerm("levelminigame", Level);
        if (record.Skipped)
        {
            labelMinigameTimeValue.SetTerm("skipped");
        }
        else
        {
            labelMinigameTimeValue.Text = GameUtils.SecondsToTimeText((int)MathF.Round(record.Time));
        }

        // This can only clear the lock, never set it: a minigame opens when its level becomes the
        // current one and keeps its stored state otherwise.
        record.Locked &= !IsCurrent;
        Information.Active = Play.Node.Active = false;
        InformationMinigame.Active = record.Completed || record.Skipped;
        Locked.Active = record.Locked;
        btPlayMinigame.Node.Active = btSkipMinigame.Node.Active = !record.Locked && !InformationMinigame.Active;
    }
}
