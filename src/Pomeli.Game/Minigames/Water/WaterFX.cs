namespace Pomeli.Game.Minigames;

/// <summary>Mirrors the scene in rippling water: a second camera draws into a texture, which a shader shows below the water line.</summary>
public sealed class WaterFX : Component
{
    /// <summary>The reflection reaches past the view, so that ripples at its edge have something to show.</summary>
    const float Overscan = 1.2f;

    /// <summary>The camera whose view is mirrored.</summary>
    public Camera? m_targetCamera;

    /// <summary>The layers that are mirrored; none means all that the target camera sees.</summary>
    public string[]? m_cullingMask;
    public string m_sortingLayer = Node.DefaultLayer;
    public int m_sortingOrderInLayer;
    public QualityLevel m_qualityLevel = QualityLevel.E_BEST;

    /// <summary>The height of the water line in the world.</summary>
    public float m_yPosition;
    public float m_zOffset;
    public float m_distorsionAmount = 0.1f;

    /// <summary>Ripples grow from nothing at the water line, as they seem to with distance.</summary>
    public bool m_perspectiveLink;
    public bool m_pixelated;
    public float m_waterSpeed1 = 0.4f;
    public float m_waterSpeed2 = 0.2f;
    public Picture? m_displacementMap1;
    public Picture? m_displacementMap2;
    public float m_transparency = 1;
    public Color m_waterTint = Color.White;

    /// <summary>The share of the plane, from its foot, that is water.</summary>
    public float m_waterHeight = 0.5f;

    /// <summary>Mirrors the picture top to bottom.</summary>
    public bool m_horizontalFlip = true;
    public Color m_screenQuadColor = Color.White;

    Camera? reflection;
    TextureView? plane;
    float m_orthographicWidth;
    float time;

    /// <summary>What the screen's resolution is divided by for the reflection.</summary>
    public enum QualityLevel
    {
        E_MAX = 1,
        E_BEST = 2,
        E_MEDIUM = 4,
        E_LOW = 8,
    }

    protected override void WhenStarted()
    {
        if (m_targetCamera is null)
        {
            Log.Error("Water effect added but no target camera set.");
            return;
        }

        reflection = Node.Get<Camera>() ?? Node.Attach(new Camera());
        SetUpWaterPlane(m_targetCamera, reflection);
    }

    /// <summary>Late, so that the plane follows a camera that has moved in this frame.</summary>
    protected override void EachLateFrame()
    {
        if (m_targetCamera is null || reflection is null)
        {
            return;
        }

        var water = plane.OrNone() ?? SetUpWaterPlane(m_targetCamera, reflection);
        time += Clock.Delta;
        BuildQuad(m_targetCamera, reflection, water);
        SetShaderValues(water.Effect);
    }

    protected override void WhenDestroyed() => reflection?.Target?.Dispose();

    TextureView SetUpWaterPlane(Camera target, Camera camera)
    {
        camera.Target?.Dispose();
        camera.Target = new RenderTexture((int)m_qualityLevel);
        camera.Layers = m_cullingMask ?? target.Layers;
        camera.Size = target.Size * Overscan;
        ReportMissing(m_displacementMap1, 1);
        ReportMissing(m_displacementMap2, 2);
        return plane = Node.Add(new TextureView(camera.Target, new ShaderEffect("Unlit/WaterShader")).Named("WaterPlane"));
    }

    static void ReportMissing(Picture? map, int number)
    {
        if (map is null)
        {
            Log.Error($"Water effect added but no displacement map {number} set.");
        }
    }

    void BuildQuad(Camera target, Camera camera, TextureView water)
    {
        Node.WorldPosition = target.Node.WorldPosition with { Y = m_yPosition };
        water.Node.Z = m_zOffset;
        water.Node.Size = Screen.Size / camera.Zoom;
        water.Node.Layer = m_sortingLayer;
        (water.Order, water.Color, water.FlipY) = (m_sortingOrderInLayer, m_screenQuadColor, m_horizontalFlip);
        m_orthographicWidth = water.Node.Size.X;
    }

    void SetShaderValues(ShaderEffect shader)
    {
        shader.SetMap("_DispMap1", m_displacementMap1, m_pixelated);
        shader.SetMap("_DispMap2", m_displacementMap2, m_pixelated);
        shader.Set("_WaterTint", m_waterTint.R, m_waterTint.G, m_waterTint.B, m_waterTint.A);
        shader["_ReflDistort"] = m_distorsionAmount;
        shader["_WaterSpeed1"] = m_waterSpeed1;
        shader["_WaterSpeed2"] = m_waterSpeed2;
        shader["_WaterHeight"] = 1 - m_waterHeight;
        shader["_xPositionOffset"] = (Node.WorldPosition.X / m_orthographicWidth * 0.5f) + 1;
        shader["_transparency"] = m_transparency;
        shader["_distPerspectiveLink"] = m_perspectiveLink ? 0 : 1;
        shader["seconds"] = time;
    }
}
