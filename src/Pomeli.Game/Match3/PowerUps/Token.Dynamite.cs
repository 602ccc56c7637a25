namespace Pomeli.Game.Match3;

// Dynamite and what lights it: the gem bomb with its jewels, and the hammer's trigger.
public sealed partial class Token
{
    /// <summary>The jewels that fill a gem bomb.</summary>
    public const int Sockets = 5;

    const float FuseSecondsPerCell = 0.2f;

    /// <summary>Each sprite of the hammer's trigger, with the lamp that the next hit lights.</summary>
    static readonly (string Sprite, Vector3 Lamp)[] TriggerStages =
    [
        ("hammer_trigger_off", new(0.4f, 17.5f, 0)),
        ("hammer_trigger_1", new(15.5f, 6.6f, 0)),
        ("hammer_trigger_2", new(10.1f, -11.2f, 0)),
        ("hammer_trigger_3", new(-8.1f, -10.8f, 0)),
        ("hammer_trigger_4", new(-14.7f, 6.3f, 0)),
    ];

    public Sprite RopeUp = null!;
    public Sprite RopeDown = null!;
    public Sprite RopeLeft = null!;
    public Sprite RopeRight = null!;

    /// <summary>The jewels in the gem bomb's sockets, in the order in which they are filled.</summary>
    public Sprite[] Jewels = [];

    public bool IsDynamite => Kind is TipoToken.GemBomb or TipoToken.Dinamite or TipoToken.HammerWallIgnite;

    /// <summary>Lights this charge, and through it every charge that touches it.</summary>
    public void ExplodeGemBombHammerWallIgniteDinamite(float Delay)
    {
        // Nearest first, so that the fire takes the shortest way to each charge.
        var fuse = new Queue<(Token? Charge, float Delay)>([(this, Delay)]);
        while (fuse.TryDequeue(out var next))
        {
            if (next.Charge is { Blocked: false, Anexasdoem: { } cell })
            {
                cell.Run(cell.ExplodeWithDinamite(next.Delay, BlastSeconds));
                foreach (var (columns, rows) in (ReadOnlySpan<(int, int)>)[(0, -1), (0, 1), (-1, 0), (1, 0)])
                {
                    fuse.Enqueue((TemDinamite(cell.Coluna + columns, cell.Linha + rows), next.Delay + FuseSecondsPerCell));
                }
            }
        }
    }

    /// <summary>"Has dynamite": the charge at a column and row, or none. It is lit if asked.</summary>
    public Token? TemDinamite(int coluna, int linha, bool Explode = false, float Delay = 0)
    {
        var charge = Board.BoardTokenInColunaLinha(coluna, linha) is { IsDynamite: true } piece ? piece : null;
        if (Explode)
        {
            charge?.ExplodeGemBombHammerWallIgniteDinamite(Delay);
        }

        return charge;
    }

    /// <summary>Fills a socket of the gem bomb, from 1 to 5. The last one sets it off.</summary>
    public void ShowJewel(int Jewel)
    {
        Sound.Play("sfx_finalimpact");
        Jewels[Jewel - 1].SetActive(true);
        Board.Effect("particle_sparkle", Jewels[Jewel - 1]);
        Throb(Body, 1.2f);
        if (Jewel < Sockets)
        {
            return;
        }

        Sound.Play("sfx_hammer_use");
        tokenSprite.RotateBy(720, 1.5f).Ease(Ease.InOutSine);
        this.ScaleTo(0, 1).Delay(0.5f).Ease(Ease.InBack).Then(() =>
        {
            ExplodeGemBombHammerWallIgniteDinamite(0);
            Sound.Play("sfx_hammer_use");
        });
    }

    /// <summary>The trigger's last stage: it lights up, swings the hammer and goes.</summary>
    public IEnumerable<Wait> AnimateHammerTrigger()
    {
        Blocked = true;
        yield return Wait.Seconds(1);
        Sound.Play("hammer_trigger_ready");
        TrocaTipo("hammer_trigger_5");
        yield return Wait.Seconds(1);
        Sound.Play("hammer_trigger_ready");
        TrocaTipo("hammer_trigger_on");
        Board.Effect("particle_generate", this);
        tokenSprite.RotateBy(360, 2).Ease(Ease.InOutSine);
        Board.Hammer?.Execute();
        yield return Wait.Seconds(2);
        Body.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
        Board.UsouHammer = true;
        Despawn();
    }

    /// <summary>Lights the trigger's next lamp, and answers whether that was the last.</summary>
    bool AdvanceTrigger()
    {
        var stage = Array.FindIndex(TriggerStages, stage => stage.Sprite == Info.TokenSprite);
        Sound.Play("sfx-hammer_trigger");
        Throb(Body, 1.15f);
        Board.Items.Spawn("prefab_hammertrigger", Node.ToWorld(TriggerStages[stage].Lamp));
        if (stage == TriggerStages.Length - 1)
        {
            this.Run(AnimateHammerTrigger());
            return true;
        }

        Info.TokenSprite = TriggerStages[stage + 1].Sprite;
        this.After(1, ShowSprite);
        return false;
    }

    /// <summary>Sends this jewel to the gem bomb's next socket, if there is one.</summary>
    void DeliverJewel()
    {
        var number = ++Board.Statistics.JewelsColetados;
        if (Board.GemBomb is { } bomb && number <= Sockets)
        {
            var socket = bomb.Jewels[number - 1].Node;
            JewelFound.Spawn(Node.WorldPosition, socket.WorldPosition, socket.Rotation, number);
        }

        Despawn();
    }

    void ShowRopes()
    {
        // In play a rope stays when its neighbour has blown up.
        void Tie(Sprite rope, BoardTab? neighbour) =>
            rope.SetActive((rope.Node.Active && !Board.EditorMode) || neighbour?.Token is { IsDynamite: true });

        Tie(RopeUp, Anexasdoem?.Top);
        Tie(RopeDown, Anexasdoem?.Down);
        Tie(RopeLeft, Anexasdoem?.Left);
        Tie(RopeRight, Anexasdoem?.Right);
    }
}
