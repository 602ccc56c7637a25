namespace Pomeli.Game.Match3;

/// <summary>One counter of the objective bar: a picture, how many are still wanted, and a tick when none are.</summary>
public sealed class LevelObjective : Component
{
    public const string Template = "Prefabs/LevelObjective";

    const float CountsPerSecond = 20;

    public Sprite ObjectiveSprite = null!;
    public Label label = null!;

    /// <summary>The tick mark.</summary>
    public Node Completed = null!;

    public BoardObjective Objective { get; private set; } = null!;

    /// <summary>The remaining count as it is displayed.</summary>
    public float Value { get; private set; }

    /// <summary>Where collected things land.</summary>
    public Vector2 IconPosition => ObjectiveSprite.Node.WorldPosition.XY;

    int Remaining => Math.Max(0, Objective.Qtde - Objective.QtdeCompleted);

    public void Set(string spriteId, BoardObjective objective)
    {
        Objective = objective;
        objective.LevelObjective = this;
        ObjectiveSprite.Picture = Board.board.getSprite(spriteId);
        Value = Remaining;
    }

    /// <summary>One more item has been collected.</summary>
    public void Found()
    {
        Sound.Play("sfx_objectivefound");
        Objective.QtdeCompleted++;
        Glow();
    }

    public void Glow()
    {
        if (!this.IsTweening())
        {
            this.Scaled(1).ScaleTo(1.1f, 0.3f).Ease(Ease.InOutBounce).Yoyo(2);
        }
    }

    protected override void EachFixedStep()
    {
        Value = Value.Towards(Remaining, CountsPerSecond * Clock.FixedDelta);
        var met = Value <= 0;
        label.SetNumber((int)Value, "x{0}").SetActive(!met);
        if (met && !Completed.Active)
        {
            Sound.Play("sfx_objectivecomplete");
            Completed.Scaled(0).ScaleTo(1, 0.5f).Ease(Ease.OutBounce);
        }

        Completed.Active = met;
    }
}
