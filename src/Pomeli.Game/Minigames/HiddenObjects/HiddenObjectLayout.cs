/*
 * Turns scene data into a playable node tree. Build makes the scene and its layers, AddItem puts
 * each item and its sparkles under ItemsParent, and Pond adds a reflection if the data has a water
 * line. HintButton fills in the scene's hint fields while the arguments of the last call are
 * evaluated, so they are set before MinigameLayout.Build receives the scene.
 */
namespace Pomeli.Game.Minigames;

/// <summary>Builds a hidden-object scene.</summary>
public static class HiddenObjectLayout
{
    /// <summary>
    /// The foreground must stay above the water, or the reflection would be drawn over it.
    /// </summary>
    const int WaterOrder = 1, CoverOrder = 2;
    const float LeastTapSize = 48;

    public static Node Build(HiddenObjectData data)
    {
        var scene = new HOScene
        {
            HOCamera = new Camera(),
            Background = new Sprite(data.Background).With(new Collider()),
            ItemsParent = new Node("items"),
            Hornet = new Puppet("board/hornet") { Order = HOItem.Lifted + 1 }.Hidden(),
            Glint = new Particles("hint-glint") { PlaysWhenShown = false, Order = HOItem.Lifted },
            labelObjective = MinigameLayout.Objective(),
        };
        scene.Holding(scene.Background, scene.ItemsParent, new Sprite(data.Foreground) { Order = CoverOrder }, scene.Glint, scene.Hornet);
        foreach (var item in data.Items)
        {
            AddItem(scene, item);
        }

        if (data.WaterLine is { } line)
        {
            scene.Holding(Pond(scene.HOCamera, line));
        }

        var objective = MinigameLayout.WithTip(scene.labelObjective, "puzzle_ho_tip");
        return MinigameLayout.Build(scene, data, scene.HOCamera, objective, HintButton(scene));
    }

    static void AddItem(HOScene scene, HiddenObjectData.Item place)
    {
        var picture = new Sprite(place.Picture);
        // The collider is scaled along with its item, so the least size is divided by the scale:
        // at scale 0.5 it is 96 here and 48 in the scene. Width and height are raised separately,
        // and a larger picture keeps its own size.
        var tapSize = Vector2.Max(picture.Picture!.Size, new Vector2(LeastTapSize / place.Scale));
        var sparkles = new Particles("found-sparkles") { PlaysWhenShown = false, Order = HOItem.Lifted - 1 };
        var item = new HOItem(scene) { Sparkles = sparkles }.With(picture, Collider.Sized(tapSize.X, tapSize.Y));
        // The sparkles are a sibling of the item, not a child, so they share its place but not its
        // turn or scale.
        scene.ItemsParent.Holding(item.At(place.X, place.Y).Rotated(place.Rotation).Scaled(place.Scale), sparkles.At(place.X, place.Y));
    }

    /// <summary>The two swells that move a pond's reflection.</summary>
    public static readonly string[] WaterArt = ["water/swell", "water/ripples"];

    /// <summary>
    /// The maps come from WaterArt, which the scene's data also lists as art, so a change of
    /// picture there reaches both.
    /// </summary>
    static WaterFX Pond(Camera camera, float line) => new()
    {
        m_targetCamera = camera,
        m_yPosition = line,
        m_sortingOrderInLayer = WaterOrder,
        m_displacementMap1 = Picture.Named(WaterArt[0]),
        m_displacementMap2 = Picture.Named(WaterArt[1]),
        m_perspectiveLink = true,
        m_transparency = 0.75f,
        m_waterTint = Color.Hex("#c8ecff"),
    };

    /// <summary>The button is grey while a ring round it fills.</summary>
    static Node HintButton(HOScene scene)
    {
        scene.btHintFill = new Sprite("hidden/hint-gauge") { FillDirection = FillDirection.Clockwise };
        scene.btHint = Kit.RoundButton("hint", scene.Hint, size: 76).At(0, -1);
        return scene.HintDial = new Sprite("hidden/hint-dial").Node.Anchored(Edge.TopRight, -62, -60)
            .Holding(scene.btHintFill, scene.btHint);
    }
}
