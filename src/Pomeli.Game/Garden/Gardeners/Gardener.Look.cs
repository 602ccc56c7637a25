/*
 * Turns the gardener's status, path and job into what is seen. EachFrame calls ShowProgress, Stand
 * and ControlAnimation after the walking or working step, so they draw the state just reached.
 * CatchUp runs only while a path is playing and moves spriteOffSet, which Stand adds to the path
 * position. The dust follows the Status setter instead: SettleDust runs before the change and
 * RaiseDust after it.
 */
namespace Pomeli.Game.Garden;

// How the gardener is shown: his animation, where his picture stands, his bar and his dust.
public sealed partial class Gardener
{
    /// <summary>He stops this far short of his cell's centre, so that his tool meets it.</summary>
    const float ToolReach = 56;

    /// <summary>The share of his speed at which his picture may gain on, or fall behind, his place on the path.</summary>
    const float CatchingUp = 0.5f;

    const float CellsInFrontOfWork = 0.3f;

    static readonly Vector3 BarOffset = new(0, 150, 0);

    public static string DustTemplate(int gardenerNumber) => $"Dust{gardenerNumber}";

    public void ControlAnimation()
    {
        ClipName = Status switch
        {
            GardenerMoveStatus.Gardering => "Plant_",
            GardenerMoveStatus.Constructing => "Construct_",
            _ => "",
        };
        AnimationControl.Visible = Status != GardenerMoveStatus.Sleeping;
        if (AnimationControl.Visible)
        {
            UpdateAnimationDirection();
        }
    }

    public void UpdateAnimationDirection() => AnimationControl.Show(ClipName, Path.Direction);

    void CatchUp()
    {
        // On the last stretch to a job the picture aims for a point short of the centre;
        // otherwise, and on the way home, the offset shrinks to zero. This also works off the
        // offset that MoveTo leaves when a walk restarts from a cell's centre.
        var wanted = Path.IsOnLastStretch && !IsHeadingHome ? Ground.Ahead(Path.Direction) * -ToolReach : default;
        // Path.Speed is in seconds per cell, so CellSize / Path.Speed is distance per second. At
        // 0.5 seconds per cell he walks two cells a second and the offset changes by up to one
        // cell a second on each axis.
        var step = CatchingUp * IsoManager.CellSize / Path.Speed * Clock.Delta;
        spriteOffSet = new Vector3(spriteOffSet.X.Towards(wanted.X, step), 0, spriteOffSet.Z.Towards(wanted.Z, step));
    }

    void ShowProgress()
    {
        // Assigned every frame, but the setter ignores an unchanged value, so a fade starts only
        // when work begins or ends. While fading out the bar keeps its last place, as there may be
        // no item left to follow.
        ProgressBar.Active = isWorking() && !LivrePraTrabalhar();
        if (ProgressBar.Active)
        {
            ProgressBar.Node.WorldPosition = ObjetoAcaoAtual!.Node.WorldPosition + BarOffset;
        }
    }

    void Stand()
    {
        var cell = Path.CTileNow!;
        // Only an uncovered pond takes the first case: under a bridge the pond is in Beneath and
        // the bridge is the Occupant. Elsewhere a working gardener ranks one above his cell's
        // order.
        figure.Standing.Order = cell.Occupant is { IsPond: true }
            ? DrawOrder.GardenerOverPond
            : IsoManager.GetSortingOrder(cell.GridPosition) + (isWorking() ? 1 : 0);
        figure.StandOn(cell, Path.Position + spriteOffSet, isWorking() ? CellsInFrontOfWork : 0);
    }

    void RaiseDust()
    {
        // The setter has already stored the new status, so this tests the work being started. The
        // job's item must be set before the status, or no dust rises.
        if (!isWorking() || ObjetoAcaoAtual is not { } item)
        {
            return;
        }

        // One cloud for each footprint marker, so an item with four markers gets four.
        foreach (var marker in item.Footprint)
        {
            var cloud = Pool.Of(GardenEffects.PoolName).Spawn<Particles>(DustTemplate(GardenerNumber), marker.Node.WorldPosition);
            cloud.Alpha = 0;
            cloud.FadeTo(1, MultipleAnimation.FadeSeconds).Ease(Ease.Linear);
            Dust.Add(cloud);
        }
    }

    void SettleDust()
    {
        foreach (var cloud in Dust)
        {
            // The fade-in may still be running and would compete with this one for the alpha.
            cloud.KillTweens();
            cloud.FadeTo(0, MultipleAnimation.FadeSeconds).Ease(Ease.Linear).Then(() => Pool.Of(GardenEffects.PoolName).Despawn(cloud));
        }

        // The clouds despawn themselves when faded, so the list can be emptied now, leaving it
        // free for those RaiseDust may add next.
        Dust.Clear();
    }
}
