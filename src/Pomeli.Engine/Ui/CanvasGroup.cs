namespace Pomeli.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through everything at and below its node, on a canvas or in the world.</summary>
public sealed class CanvasGroup : Component, IFading
{
    public float Alpha { get; set; } = 1;

    /// <summary>When clear, the widgets still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When clear, the pointer reaches what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
