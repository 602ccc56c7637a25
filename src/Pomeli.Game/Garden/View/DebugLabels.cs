namespace Pomeli.Game.Garden;

/// <summary>Puts the developer's labels on the cells, items and visitors that are in the garden now, or takes them off.</summary>
public static class DebugLabels
{
    const string Name = "DebugLabel";
    const float OrderHeight = 40;

    static readonly TextStyle Style = new(24, Color.White, Outline: Color.Black);

    public static void Toggle(Garden garden)
    {
        if (garden.Node.Tree().Where(node => node.Name == Name).ToList() is { Count: > 0 } shown)
        {
            shown.ForEach(node => node.Destroy());
            return;
        }

        foreach (var cell in IsoManager.instance.Cells)
        {
            Add(cell, 0, label => new PlanoGridDebugLabel(label));
        }

        garden.CSprites.ForEach(item => Add(item, OrderHeight, label => new SortingOrderDebug(label) { CSprite = item }));
        garden.GardenRuntime.Visitors.VisitorsList()
            .ForEach(walker => Add(walker, OrderHeight, label => new SortingOrderDebug(label) { Walker = walker }));
    }

    static void Add(Component owner, float height, Func<Label, Component> writer)
    {
        var label = new Label(Style) { Wraps = false, Order = DrawOrder.DebugLabel }.Named(Name).Sized(170, 32).At(0, height);
        owner.Node.Add(label.With(writer(label)));
    }
}

/// <summary>"Grid plane label": for the developer, shows the column and row of the cell that holds it.</summary>
public sealed class PlanoGridDebugLabel(Label label) : Component
{
    protected override void WhenStarted()
    {
        var position = Node.GetAbove<CTile>()?.GridPosition ?? default;
        label.Text = $"{(int)position.X} -{(int)position.Y}";
    }
}

/// <summary>For the developer, shows the draw order of an item, or of a visitor together with his cell.</summary>
public sealed class SortingOrderDebug(Label label) : Component
{
    public CSprite? CSprite;
    public Walker? Walker;

    protected override void EachFrame()
    {
        if (CSprite is { } item)
        {
            label.SetNumber(item.FrontSprite.Order);
        }

        if (Walker is { Path.CTileNow: { } cell } walker)
        {
            label.Text = $"{walker.Figure.Standing.Order} {cell.GridPosition}";
        }
    }
}
