namespace Pomeli.Engine.Scenes;

// Coming on stage, showing and hiding, and the end.
public sealed partial class Node
{
    /// <summary>This node's own switch. Only nodes whose ancestors are all active are <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.ChildrenChanged();
                RefreshShown();
            }
        }
    } = true;

    /// <summary>The node is on stage and active, and so are its ancestors: it is drawn and its components run.</summary>
    public bool IsShown { get; private set; }

    /// <summary>False from the end of the frame in which the node was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal bool IsOnStage { get; private set; }

    /// <summary>Counts the lives of a pooled node. Tweens and routines belong to one life.</summary>
    internal int Life { get; private set; }

    /// <summary>Counts how often the node was hidden. Hiding ends its routines.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Removes the node and all below it at the end of this frame.</summary>
    public void Destroy() => Stage.Doom(this);

    internal static Node NewRoot() => new("") { IsOnStage = true, IsShown = true };

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        Active = false;
        var tree = Tree().ToList();
        foreach (var component in tree.SelectMany(node => node.components).ToList())
        {
            component.Destroy();
        }

        foreach (var node in tree)
        {
            node.IsAlive = node.IsOnStage = false;
            node.Life++;
        }

        Detach();
    }

    /// <summary>Ends the tweens and routines of this node and all below it.</summary>
    internal void EndLife()
    {
        Life++;
        foreach (var child in children)
        {
            child.EndLife();
        }
    }

    /// <summary>Tells every component on this node and below it of a step in its life.</summary>
    internal void Tell(Action<Component> step)
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Call(step);
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Tell(step);
        }
    }

    void EnterStage()
    {
        if (!IsOnStage)
        {
            // Components may rearrange the tree while they are created, so work from a copy.
            var tree = Tree().ToList();
            tree.ForEach(node => node.IsOnStage = true);
            tree.SelectMany(node => node.components).ToList().ForEach(component => component.Create());
        }
    }

    void RefreshShown()
    {
        var shown = Active && IsOnStage && Parent?.IsShown == true;
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        TimesHidden += shown ? 0 : 1;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        foreach (var child in children.ToArray())
        {
            child.RefreshShown();
        }
    }
}
