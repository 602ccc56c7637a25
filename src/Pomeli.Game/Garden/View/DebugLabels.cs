namespace Pomeli.Game.Garden;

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
            label.Text = $"{walker.Node.Require<Figure>().Standing.Order} {cell.GridPosition}";
        }
    }
}
