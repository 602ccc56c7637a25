namespace Pomeli.Game.Garden;

/// <summary>Builds the scene "garden".</summary>
public static class GardenLayout
{
    /// <summary>For parts of the interface that stand in the garden itself.</summary>
    public const string InterfaceLayer = "InterfaceISO";

    const int WeatherDepth = 1;

    static readonly Color Overcast = Color.Hex("#28406a48");

    /// <summary>The garden's pictures are prepared at the usual zoom; those in view are enlarged when the player zooms in.</summary>
    public static Art[] Art()
    {
        const float Zoom = 0.5f;
        string[] elsewhere = [.. GroundsPlan.Standard.Clouds.Keys, .. LevelListLayout.Art(), .. GardenHelpLayout.Art()];
        return [new("garden", Zoom), new("grounds", Zoom), new("walkers", Zoom), "characters", "hud", .. elsewhere.Select(name => new Art(name))];
    }

    public static void RegisterTemplates()
    {
        GardenEffects.RegisterTemplates();
        GardenLifeLayout.RegisterTemplates();
        GardenHudLayout.RegisterTemplates();
    }

    public static Node Build()
    {
        var plan = GroundsPlan.Standard;
        var camera = new Camera
        {
            Layers = [Node.DefaultLayer, InterfaceLayer],
            KeepsToPixels = true,
            OrdersByDistance = (DrawOrder.FirstStanding, DrawOrder.LastStanding),
        }.Tilted(IsoManager.Heading, IsoManager.Pitch);
        var grid = new IsoManager { isoCamera = camera, grid = GroundsLayout.Cells(plan), objectsWrapper = new Node("IsoObjectsWrapper") };
        var garden = new Garden
        {
            GardenPlants = new GardenPlants(),
            Zoom = new CameraZoom(grid),
            Rain = Rain(),
            Butterflies = GroundsLayout.Butterflies(plan),
        };
        var taps = new GroundTaps(grid) { MouseOver = new Sprite("garden/grid") { Order = DrawOrder.Footprint, Color = Color.Clear } };
        var watcher = new ResizeWatcher { overrideFullScreenAspectRatioFit = false };

        // A profile stores the camera's place within this wrapper, which stands so that a new profile's looks at the first view.
        var home = new Player().CameraPosition;
        var wrapper = new Node("CameraWrapper", camera.With(garden.Zoom))
        {
            Position = IsoManager.WorldPosition(new Vector2(plan.FirstView)) - home,
        };

        // The controller and the grid come first: everything after them finds its cells when it is created.
        return garden.With(garden.GardenPlants, new AspectUtility(), watcher).Holding(
            grid.With(taps, new ItemDrag(grid)).Holding(grid.grid, taps.MouseOver),
            wrapper,
            Markers(plan, garden.Zoom, camera),
            GroundsLayout.Landscape(plan),
            GroundsLayout.Clouds(plan, camera.Node, home),
            grid.objectsWrapper,
            GardenLifeLayout.Build(garden),
            new Pool(GardenEffects.PoolName),
            garden.Butterflies,
            garden.Rain,
            GardenHudLayout.Build(garden)).Node;
    }

    static Node Markers(GroundsPlan plan, CameraZoom zoom, Camera camera) => new("Edges", [.. plan.Reach.Select((place, side) =>
    {
        var marker = new CameraBounds2D(zoom, camera);
        (marker.LockLeft, marker.LockRight, marker.LockUp, marker.LockDown) = (side == 0, side == 1, side == 2, side == 3);
        marker.Node.Position = IsoManager.WorldPosition(new Vector2(place));
        return marker;
    })]);

    static Node Rain() =>
        new Canvas(WeatherDepth).Named("Rain").Holding(new ColorBlock(Overcast).Stretched(), new Particles("rain")).Hidden().Node;
}
