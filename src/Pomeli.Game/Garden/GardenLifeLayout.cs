/*
 * Assembles node trees for the characters that walk the garden. Mover puts a path follower and a
 * controlling component on a Figure, and both the visitor template and the gardeners are made
 * through it. RegisterTemplates has to run before a walker or dust cloud is spawned by name, while
 * Build makes the gardeners directly and enters them in the garden's list.
 */
namespace Pomeli.Game.Garden;

/// <summary>Builds those who walk in the garden: the gardeners and the visitors.</summary>
public static class GardenLifeLayout
{
    const float GardenerScale = 0.92f;

    static readonly TextStyle BarText = new(24, Color.White, Bold: true, Outline: Color.Hex("#5a3418"));

    public static void RegisterTemplates()
    {
        Templates.Register(Walker.Template, () => Mover("Walker", new Walker { VisitorsAnimations = GardenLife.All.Visitors }));
        // Numbers start at 1 to match GardenerNumber, which Build sets to index + 1; a gardener
        // asks for his dust by that number.
        for (var number = 1; number <= GardenLife.All.Gardeners.Length; number++)
        {
            Templates.Register(Gardener.DustTemplate(number), () => new Particles("gardener-dust") { Order = DrawOrder.Effect });
        }
    }

    /// <summary>The gardeners with their progress bars, in the order in which they take jobs.</summary>
    public static Node Build(Garden garden)
    {
        var crew = new Node("Gardeners");
        foreach (var (index, look) in GardenLife.All.Gardeners.Index())
        {
            // The bar becomes a sibling of the gardener, not his child, because it is placed over
            // the item he works on and must not follow his own node.
            var gardener = new Gardener { GardenerNumber = index + 1, ProgressBar = crew.Add(ProgressBar()) };
            var node = crew.Add(Mover($"Gardener{index + 1}", gardener));
            // Seconds per cell, so a larger value makes him slower.
            node.Require<MovePathGrid>().Speed = GardenLife.All.GardenerSecondsPerCell;
            node.Require<Figure>().Wear(look);
            node.Require<Figure>().Body.Scaled(GardenerScale);
            // Garden.GardenerDisponivel takes the first free entry, so the order of adding decides
            // who is sent first.
            garden.GardenerList.Add(gardener);
        }

        return crew;
    }

    /// <summary>A character who can walk the grid, led by a component of his own.</summary>
    public static Node Mover(string name, Component mind) => Figure(name).With(new MovePathGrid(), mind).Node;

    /// <summary>A character with his shadow, who has no look yet.</summary>
    public static Figure Figure(string name)
    {
        var animation = new MultipleAnimation { Shadow = new Sprite("walkers/shadow") };
        var body = new Node("Body", animation.Shadow);
        // Two nested nodes keep two concerns apart: Standing is what gets placed and ordered in
        // the scene, while Body can be scaled, as Build does, without disturbing that.
        var standing = new Node("Standing", body) { Upright = true };
        return new Figure { Animation = animation, Standing = standing, Body = body }.Named(name).With(animation).Holding(standing);
    }

    static CBuildProgressBar ProgressBar()
    {
        var bar = new CBuildProgressBar
        {
            ProgressBar = new Sprite("ui/bar-fill").Sized(190, 34),
            labelName = new Label(BarText) { Wraps = false }.Sized(340, 36).At(0, 36),
            labelTime = new Label(BarText with { Size = 22 }) { Wraps = false }.Sized(170, 32),
            CanvasGroup = new CanvasGroup(),
        };
        var plate = new Node("Plate", new Sprite("ui/bar-track").Sized(190, 34), bar.ProgressBar, bar.labelTime, bar.labelName);
        bar.Node.Upright = true;
        bar.Node.Order = DrawOrder.ProgressBar;
        // The offset sits on the plate because the gardener overwrites the bar node's own world
        // position while he works. The scale enlarges everything on it, so the 190 wide track
        // shows 247 wide.
        return bar.With(bar.CanvasGroup).Holding(plate.At(0, 75).Scaled(1.3f));
    }
}
