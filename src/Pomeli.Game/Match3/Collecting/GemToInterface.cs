namespace Pomeli.Game.Match3;

/// <summary>A gem dug out of the earth, flying to the HUD's purse.</summary>
public sealed class GemToInterface : CollectEffect
{
    public const string Template = "prefab_gem";

    /// <summary>The gems that one find adds to the level's reward.</summary>
    public const int Worth = 50;

    public static void Spawn(int _value, Vector3 position)
    {
        for (var i = 0; i < _value; i++)
        {
            Take<GemToInterface>(Template, position).Animate(position);
        }

        Sound.Play("sfx_gem");
    }

    public void Animate(Vector3 start)
    {
        Node.WorldPosition = start;
        this.MoveToWorld(LevelInterface.instance.RewardGem.Node.WorldPosition, 1);
        this.ScaleTo(2, 0.5f).Ease(Ease.OutSine);
        this.ScaleTo(0, 0.5f).Ease(Ease.InSine).Delay(0.8f).Then(Die);
    }

    public void Die()
    {
        Sound.Play("sfx_gem");
        GoBack();
        Board.board.Objectives.Gem.LevelObjective?.Found();
        Board.board.Statistics.RewardsGem += Worth;
    }

    protected override void EachFrame() => Node.Rotation += Clock.Delta * 2 * Rng.Int(0, 360);
}
