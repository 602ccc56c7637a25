/*
 * Runs the life of one pooled piece on a match-3 board, from Init to WhenDespawned. Init ties the
 * piece to a board and a cell, shows its sprite and sets up what its kind needs; Restore may then
 * overlay what a level file recorded. Each frame asks for a match check if the piece has just
 * moved and advances its travel, while each fixed step runs down locks, turns the piece and looks
 * for its runs. Assigning Anexasdoem is what links piece and cell, and the motion code then closes
 * the distance. WhenDespawned undoes the links, registrations and looks so that the object can be
 * reused as another kind.
 */
namespace Pomeli.Game.Match3;

/// <summary>Whatever occupies a cell: a plain piece, a power-up, an obstacle or something to collect.</summary>
public sealed partial class Token : Component
{
    const float DepthOverCell = -10;
    /// <summary>
    /// Seconds for which TweenTickCount keeps PodeFocar false, so a new power-up can neither be
    /// picked nor join a run while it pops in.
    /// </summary>
    const float PowerUpSettling = 0.5f;

    /// <summary>All that is drawn of the piece. It fades and bounces, and is hidden while a new power-up pops in.</summary>
    public CanvasGroup Body = null!;
    public Collider Collider = null!;
    public Sprite tokenSprite = null!;
    public Sprite BombGlow = null!;
    public Puppet Pomeli3DAnimation = null!;
    public Puppet HornetSprite = null!;
    public Hammer Hammer = null!;
    public GrowingVine GrowingVine = null!;
    public TokenSelecionadoEffect SelectionEffect = null!;

    public Board Board { get; private set; } = null!;

    public TokenInfo Info { get; } = new();

    public TipoToken Kind => Info.TipoToken;

    /// <summary>The colour's number for a plain piece, and -1 for any other kind.</summary>
    public int TokenID { get; private set; } = -1;

    /// <summary>The level file chose this piece's colour.</summary>
    public bool LoadedFromLevel { get; private set; }

    public float Alpha { get => Body.Alpha; set => Body.Alpha = value; }

    /// <summary>"Attached to": the piece's cell. After a change the piece travels there by itself.</summary>
    public BoardTab? Anexasdoem
    {
        get;
        set
        {
            // The old cell is emptied only if it still holds this piece. When TrocaPosicaoCom
            // trades cells A and B, the first piece has already claimed B by the time the second
            // leaves it, and clearing B blindly would wipe out that claim.
            if (field?.Token == this)
            {
                field.Token = null;
            }

            field = value;
            if (value is not null)
            {
                value.Token = this;
                LastAnexadoEm = value;
                // Move counts these frames down and asks for a match check when they reach 0, so
                // even a piece placed exactly on its cell triggers one.
                EmMovimento = FramesMovingAfterAttach;
                Board.LastMovimentTickCount = 0;
            }
        }
    }

    /// <summary>The cell that the piece is attached to or was attached to last.</summary>
    public BoardTab LastAnexadoEm { get; private set; } = null!;

    /// <summary>Counts the times the piece has gone back to the pool.</summary>
    internal int Life { get; private set; }

    /// <summary>Makes a piece that has just left the pool one of a kind, in a cell.</summary>
    public void Init(BoardTab cell, bool fadeIn, TipoToken kind)
    {
        // Must come first: MovePara, the Anexasdoem setter and TrocaTipo all go through Board.
        // Likewise Info has to be configured before TrocaTipo reads its kind and sprite.
        Board = cell.Board;
        Info.Configure(kind);
        Board.TokenList.Add(this);
        MovePara(cell.Coluna, cell.Linha);
        TrocaTipo(Info.TokenSprite);
        Collider.Enabled = !Board.EditorMode;
        // The excluded kinds are drawn by a part of their own, which SetUpKind switches on. It is
        // set both ways because ResetLook does not restore it: an object that was last a hammer
        // would otherwise stay invisible as a plain piece.
        tokenSprite.SetActive(kind is not (TipoToken.Pomeli3D or TipoToken.Hornet or TipoToken.Hammer or TipoToken.GrowingVine));
        if (fadeIn)
        {
            FadeInAnimate();
        }

        SetUpKind();
    }

    /// <summary>"Change type": shows a sprite, or for "" a random one of the level's colours.</summary>
    public void TrocaTipo(string sprite)
    {
        sprite = sprite == "" ? Rng.Pick(Board.Info.AvailableTokens) : sprite;
        // An unknown name leaves the former sprite and TokenID in place.
        if (Board.getSprite(sprite) is null)
        {
            Log.Error($"Sprite {sprite} not found!");
            return;
        }

        // Holds the plain name even for a striped piece; ShowSprite adds the stripe suffix only
        // when it picks the picture.
        Info.TokenSprite = sprite;
        TokenID = Kind == TipoToken.Token ? TokenInfo.ColourNumber(sprite) : -1;
        ShowSprite();
    }

    /// <summary>"Detach": leaves the cell empty.</summary>
    public void Desanexa() => Anexasdoem = null;

    /// <summary>Takes on what a level file says of the piece beyond its kind.</summary>
    internal void Restore(BoardTabSave record)
    {
        switch (Kind)
        {
            case TipoToken.Token:
                var colour = record.Token.Replace("(Clone)", "");
                // A colour that this level does not offer becomes the first one on its list.
                TrocaTipo(Board.Info.AvailableTokens.Contains(colour) ? colour : Board.Info.AvailableTokens[0]);
                LoadedFromLevel = true;
                SetStripes(record.PoweredToken);
                break;
            // With a recorded number of 0 the case is skipped and the 1 from SetUpKind stands.
            case TipoToken.SeedEarth or TipoToken.SeedEarth2 when record.DaisyNumber > 0:
                DaisyNumber = record.DaisyNumber;
                break;
            case TipoToken.Mask:
                MaskNumber = MaskNumberOnStart = record.MaskNumber == 0 ? UsualMaskNumber : record.MaskNumber;
                break;
            case TipoToken.Hammer:
                Hammer.HammerInfo = record.HammerInfo;
                Hammer.UpdateDirection();
                break;
            case TipoToken.GrowingVine:
                GrowingVine.GrowingVineInfo = record.GrowingVineInfo;
                break;
        }

        PresoPattern = record.PresoPattern;
        PresoPatternTop = record.PresoPatternTop;
    }

    internal void Store(BoardTabSave record)
    {
        (record.TipoToken, record.PoweredToken) = (Kind, PoweredToken);
        record.Token = Kind == TipoToken.Token ? Info.TokenSprite : "";
        (record.PresoPattern, record.PresoPatternTop) = (PresoPattern, PresoPatternTop);
        (record.HammerInfo, record.GrowingVineInfo) = (Hammer.HammerInfo with { }, GrowingVine.GrowingVineInfo with { });
        (record.DaisyNumber, record.MaskNumber) = (DaisyNumber, MaskNumber);
    }

    protected override void EachFrame()
    {
        // Read before Move adds this frame's delta, so a piece whose travel reset TempoParado to 0
        // in the last frame still asks for a check. The |= keeps requests made by other pieces.
        Board.NeedCheckCombinations |= TempoParado <= 0;
        UpdateSortingOrderGrowingVine();
        if (Board.TokenMouseOver == this && (Board.EditorMode || Main.main.isCheatEnabled()))
        {
            ReadEditingKeys();
        }

        Move(Clock.Delta);
    }

    protected override void EachFixedStep()
    {
        Combinando = false;
        if (IsDynamite)
        {
            ShowRopes();
        }

        RunDownLocks();
        if (Board.EditorMode && IsSeedBed)
        {
            ClearGoldBelow();
        }

        SelectionEffect.Enabled = Anexasdoem is not null && Board.TokenSelecionado == this;
        // Turns against the board to keep the piece upright: with the board at 90 and an own
        // Rotation of 10, the node gets -100.
        Node.Rotation = -(Board.Node.Rotation + Rotation);
        // The "or" belongs to the pattern, so the editor check applies to both kinds.
        if (Kind is TipoToken.Pomeli3D or TipoToken.RollingRock && !Board.EditorMode)
        {
            LeaveAtTheBottom();
        }

        // PodeCair is false while this flag is set, so the piece cannot fall until
        // CheckCombinandoCom has cleared it.
        if (NeedCheckCombo)
        {
            CheckCombinandoCom();
        }
    }

    protected override void WhenDespawned()
    {
        Life++;
        Desanexa();
        // LastAnexadoEm still names the cell here, although Desanexa has emptied it.
        LeaveBehind();
        LeaveRegisters();
        // Also frees a shuffle partner, which would otherwise stay locked to a piece that is gone.
        ResetMotion();
        ResetLook();
        ForgetRuns();
        (LoadedFromLevel, dying, hasFired, NeedCheckCombo) = (false, false, false, false);
        (NeedCheckQuebraLaterais, UltimoMovimentoFoiVertical) = (true, false);
    }

    void SetUpKind()
    {
        switch (Kind)
        {
            case TipoToken.Bomb or TipoToken.SuperBomb:
                this.ScaleTo(1, PowerUpSettling).Ease(Ease.InOutBack);
                TweenTickCount = PowerUpSettling;
                Glow();
                break;
            case TipoToken.Dragon:
                Glow();
                break;
            case TipoToken.Hornet:
                HornetSprite.SetActive(true);
                HornetSprite.Animate(0, 360, 5, TurnHornet).Ease(Ease.Linear).Repeat();
                TweenTickCount = PowerUpSettling;
                Glow();
                break;
            case TipoToken.Pomeli3D:
                Pomeli3DAnimation.SetActive(true);
                Pomeli3DAnimation.Speed = Rng.Float(0.5f, 1.5f);
                break;
            case TipoToken.Hammer:
                // The former hammer goes before the new one takes its place on the board.
                Board.Hammer?.Token.Despawn();
                Board.Hammer = Hammer;
                Hammer.SetActive(true);
                break;
            case TipoToken.GemBomb:
                Board.GemBomb = this;
                break;
            case TipoToken.HammerWallIgnite:
                Board.HammerWallIgnite = this;
                break;
            case TipoToken.Jewel:
                // LeaveRegisters takes this back, judging by Kind, so the kind must not change in
                // between.
                Board.Statistics.JewelsNaTela++;
                break;
            case TipoToken.Mask:
                Board.MaskList.Add(this);
                labelMaskNumber.SetNumber(MaskNumber).SetActive(true);
                break;
            case TipoToken.GrowingVine:
                GrowingVine.SetActive(true);
                break;
            case TipoToken.Seed or TipoToken.SeedEarth or TipoToken.SeedEarth2:
                (IsSeedBed ? Board.DaisyEarthList : Board.DaisySeedList).Add(this);
                DaisyNumber = 1;
                break;
        }
    }

    void LeaveRegisters()
    {
        // Cleared only if it is this piece, so that a newer one registered in the meantime stays.
        Board.GemBomb = Board.GemBomb == this ? null : Board.GemBomb;
        Board.HammerWallIgnite = Board.HammerWallIgnite == this ? null : Board.HammerWallIgnite;
        Board.Statistics.JewelsNaTela -= Kind == TipoToken.Jewel ? 1 : 0;
        Board.TokenList.Remove(this);
        Board.DaisyEarthList.Remove(this);
        Board.DaisySeedList.Remove(this);
        Board.MaskList.Remove(this);
        Board.LetGoOf(this);
    }

    void ReadEditingKeys()
    {
        // Gives 1, -1, or 0 when both keys or neither are pressed.
        static int Change(Key up, Key down) => (Keys.Pressed(up) ? 1 : 0) - (Keys.Pressed(down) ? 1 : 0);

        MaskNumber += Change(Key.KeypadPlus, Key.KeypadMinus);
        // DaisyNumber is assigned only on a real change, so its setter does not run every frame
        // under the pointer.
        if (Change(Key.Up, Key.Down) is not 0 and var change)
        {
            DaisyNumber += change;
        }
    }
}
