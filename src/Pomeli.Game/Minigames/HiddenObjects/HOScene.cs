namespace Pomeli.Game.Minigames;

/// <summary>The hidden-object ("HO") game: find every item in a picture, with a hornet for a hint.</summary>
public sealed partial class HOScene : MinigameScene
{
    const float HintSeconds = 45;
    const float HintButtonLift = 150;
    const float HornetFlightSeconds = 8;

    public Label labelObjective = null!;
    public Node ItemsParent = null!;

    /// <summary>Holds the hint button and its gauge.</summary>
    public Node HintDial = null!;
    public Button btHint = null!;
    public Sprite btHintFill = null!;
    public Puppet Hornet = null!;

    /// <summary>Twinkles where the hornet lands.</summary>
    public Particles Glint = null!;

    ObjectiveLine objective = null!;

    /// <summary>An item leaves the list when it has vanished, some seconds after the tap.</summary>
    public List<HOItem> itemsToFind { get; } = [];

    public float TimeToHint { get; private set; } = HintSeconds;

    /// <summary>The item that the last hint led to, until it is found.</summary>
    public HOItem? Hinted { get; private set; }

    public override void StartGame()
    {
        base.StartGame();
        HintDial.MoveBy(0, -HintButtonLift, 2).Ease(Ease.OutBounce);
    }

    public void Hint()
    {
        if (itemsToFind.Find(item => !item.Found) is not { } target)
        {
            return;
        }

        (TimeToHint, Hinted) = (HintSeconds, target);
        var place = target.Node.WorldPosition;
        BringIntoView(place.XY);
        Glint.Node.WorldPosition = place;

        Hornet.KillTweens();
        Hornet.Scaled(2).SetActive(true);
        Hornet.Node.WorldPosition = HOCamera.ToWorld(btHint.ScreenPosition() + new Vector2(0, 200));
        Hornet.FlipX = place.X < Hornet.Node.WorldPosition.X;
        Hornet.MoveToWorld(place, HornetFlightSeconds).Ease(Ease.OutSine).Then(() => Hornet.SetActive(false));
        Hornet.ScaleTo(0, 3).Delay(HornetFlightSeconds - 3).WhenStarting(Glint.Play);
        Sound.Play("sfx_hornet_powerup");
    }

    /// <summary>Calls the hornet off when the player has got to its item first.</summary>
    public void ItemTapped(HOItem item)
    {
        if (item == Hinted)
        {
            Hinted = null;
            Glint.Stop();
            Hornet.KillTweens();
            Hornet.ScaleTo(0, 0.4f).Then(() => Hornet.SetActive(false));
        }
    }

    protected override void WhenCreated()
    {
        itemsToFind.AddRange(ItemsParent.GetBelow<HOItem>());
        objective = new ObjectiveLine(labelObjective, $"{DialogTag}_objective");
        HintDial.Y += HintButtonLift;
        ListenToGestures();
        base.WhenCreated();
    }

    protected override void EachFrame()
    {
        if (!Dialogs.IsThereAnyVisible() && !HODialog.Node.Active)
        {
            TimeToHint -= Clock.Delta;
        }

        btHintFill.FillAmount = 1 - (TimeToHint / HintSeconds);
        btHint.Interactable = btHintFill.FillAmount >= 1;
        UpdateTimePlaying();
    }

    protected override void EachFixedStep()
    {
        objective.Show(itemsToFind.Count);
        if (itemsToFind.Count == 0)
        {
            GameCompleted();
        }
    }
}
