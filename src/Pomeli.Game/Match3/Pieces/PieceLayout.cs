/*
 * Assembles a Token with the parts for different kinds of piece, hidden until code such as
 * ShowCover, ShowDaisy or Less1Mask turns them on. Build creates the piece first, then the hammer
 * and vine that refer back to it, and last nests the parts under tokenSprite and Body. The nesting
 * decides which parts scale, fade and turn together.
 */
namespace Pomeli.Game.Match3;

/// <summary>Builds the template of a piece, with the parts of every kind. All but its sprite start hidden.</summary>
static class PieceLayout
{
    static readonly TextStyle MaskCount = new(22, Color.White, Bold: true, Outline: Color.Hex("#3a1c0c"));
    /// <summary>
    /// The five corners of a regular pentagon, about 19 units from the centre and 72 degrees apart,
    /// starting at the top.
    /// </summary>
    static readonly Vector2[] Sockets = [new(0, 19), new(18.1f, 5.9f), new(11.2f, -15.4f), new(-11.2f, -15.4f), new(-18.1f, 5.9f)];

    public static Token Build()
    {
        var piece = new Token
        {
            Body = new CanvasGroup(),
            Collider = Collider.Sized(CellLayout.Side, CellLayout.Side),
            SelectionEffect = new TokenSelecionadoEffect { Enabled = false },
            tokenSprite = new Sprite(),
            BombGlow = Part("bomb_glow", BoardOrder.Glow),
            PoweredArrowUp = new Sprite("board/stripe_arrow"),
            PoweredArrowDown = new Sprite("board/stripe_arrow").Rotated(180),
            Pomeli3DAnimation = new Puppet("board/pomeli3D").Hidden(),
            HornetSprite = new Puppet("board/hornet").Hidden(),
            PresoSprite = new Sprite { Order = BoardOrder.Cover }.Hidden(),
            PresoSpriteTop = new Sprite { Order = BoardOrder.Cover }.Hidden(),
            RopeUp = Part("rope_up", BoardOrder.Glow),
            RopeDown = Part("rope_down", BoardOrder.Glow),
            RopeLeft = Part("rope_left", BoardOrder.Glow),
            RopeRight = Part("rope_right", BoardOrder.Glow),
            Jewels = [.. Sockets.Select(socket => Part("gembomb_jewel").At(socket.X, socket.Y))],
            Mask = Part("mask_flash"),
            labelMaskNumber = new Label(MaskCount) { Wraps = false }.Sized(44, 30).At(0, -22).Hidden(),
            Daisy = new Sprite().At(0, 6).Hidden(),
        };
        piece.Hammer = BuildHammer(piece);
        piece.GrowingVine = BuildVine(piece);
        // The arrows are not hidden themselves, so showing this one node shows the glow and both
        // arrows.
        piece.PoweredSprite = new Node(
            "stripes", new Sprite("board/stripe_glow") { Order = BoardOrder.Glow }, piece.PoweredArrowUp, piece.PoweredArrowDown).Hidden();

        // These shrink with tokenSprite when FadeOutKillEffect scales it down, while the covers
        // hang from Body and just fade with it.
        piece.tokenSprite.Holding(piece.Jewels).Holding(piece.PoweredSprite, piece.Mask, piece.labelMaskNumber, piece.Daisy);
        piece.Body.Holding(
            piece.BombGlow, piece.RopeUp, piece.RopeDown, piece.RopeLeft, piece.RopeRight,
            piece.SelectionEffect.Holding(piece.tokenSprite, piece.Pomeli3DAnimation, piece.HornetSprite),
            piece.Hammer, piece.GrowingVine, piece.PresoSprite, piece.PresoSpriteTop);
        return piece.With(piece.Collider).Holding(piece.Body);
    }

    static Hammer BuildHammer(Token piece)
    {
        var sprite = new Sprite("board/hammer") { Order = BoardOrder.Hammer };
        return new Hammer { Token = piece, HammerSprite = sprite }.Holding(sprite).Hidden();
    }

    static GrowingVine BuildVine(Token piece)
    {
        var vine = new GrowingVine
        {
            Token = piece,
            Stem = new CanvasGroup(),
            Tip = new Sprite("board/vine_tip") { Order = 1 },
            Root = new Sprite("board/vine_root"),
            VineEnd = Part("vine_end", BoardOrder.Vine + 2),
        };
        // GrowingVine.EachFrame turns Stem, so the tip inside it swings with the segments, while
        // Root and VineEnd stay unturned outside.
        vine.Stem.Holding(vine.Tip).Node.Order = BoardOrder.Vine;
        // VineEnd is hidden by itself as well, so showing the vine does not reveal it before
        // FinishGrowing activates it.
        return vine.Holding(vine.Stem, vine.Root, vine.VineEnd).Hidden();
    }

    static Sprite Part(string name, int order = 0) => new Sprite($"board/{name}") { Order = order }.Hidden();
}
