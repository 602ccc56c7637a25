namespace Pomeli.Engine.Scenes;

/// <summary>A node or one of its components: either can be placed, moved, shown and put into a layout.</summary>
public interface IHasNode
{
    Node Node { get; }
}
