namespace Pomeli.Game.Match3;

/// <summary>A jewel flying across the board into its socket on the gem bomb.</summary>
public sealed class JewelFound : CollectEffect
{
    public const string Template = "JewelFound";

    const int Sockets = 5;

    /// <param name="pos">Where the jewel lay.</param>
    /// <param name="posdetino">The destination: where its socket is.</param>
    /// <param name="angle">The socket's angle.</param>
    /// <param name="Jewels">The socket's number, from 1.</param>
    public static void Spawn(Vector3 pos, Vector3 posdetino, float angle, int Jewels) =>
        Board.board.Items.Spawn<JewelFound>(Template, pos).Play(posdetino, angle, Jewels);

    public void Play(Vector3 posdetino, float angle, int jewels) => this.Run(Fly(posdetino, angle, jewels));

    IEnumerable<Wait> Fly(Vector3 socket, float angle, int number)
    {
        Sound.Play("sfx-hammer_trigger");
        this.ScaleTo(1.5f, 1);
        yield return Wait.Seconds(1);
        this.RotateBy(angle + 50, 2);
        this.ScaleTo(0.45f, 1).Ease(Ease.InBack).Delay(1);
        this.MoveToWorld(socket, 2).Ease(Ease.InOutSine);
        yield return Wait.Seconds(2);
        if (number is >= 1 and <= Sockets)
        {
            Board.board.GemBomb?.ShowJewel(number);
        }

        GoBack();
    }
}
