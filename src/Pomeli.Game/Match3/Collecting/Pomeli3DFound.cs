namespace Pomeli.Game.Match3;

/// <summary>A blossom that has reached the bottom, floating up to its counter.</summary>
public sealed class Pomeli3DFound : CollectEffect
{
    public const string Template = "Pomeli3DFound";

    /// <param name="Anexasdoem">The cell that the blossom was attached to.</param>
    /// <param name="counter">The blossom counter, if the level has one.</param>
    public static void Spawn(BoardTab Anexasdoem, LevelObjective? counter)
    {
        var position = Anexasdoem.PositionCameraInterface();
        Sound.Play("sfx_pomeli3dfound");
        Take<Pomeli3DFound>(Template, position).Play(counter);
        CoinBonus.Spawn(Board.board.Objectives.Pomeli3D.GoldValue, position);
    }

    public void Play(LevelObjective? counter)
    {
        this.RotateBy(360, 3);
        this.ScaleTo(0, 1).Ease(Ease.InBack).Delay(2);
        this.MoveToWorld(counter?.IconPosition.WithZ() ?? Node.WorldPosition, 3).Ease(Ease.InOutSine).Then(() => Land(counter));
    }

    void Land(LevelObjective? counter)
    {
        counter?.Objective.QtdeCompleted += 1;
        GoBack();
        Sound.Play("sfx_objective");
    }
}
