using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Pomeli.Engine.Drawing;

/// <summary>A picture taken apart at its joints: the layers in drawing order, and the clips that move them.</summary>
sealed class PuppetDesign
{
    const string JointAttribute = "data-joint";

    static readonly ConcurrentDictionary<Picture, Lazy<PuppetDesign>> Known = new();
    static readonly string[] Definitions = ["defs", "linearGradient", "radialGradient", "clipPath", "mask", "filter", "pattern"];

    readonly List<(int Joint, List<XElement> Shapes)> runs = [];

    PuppetDesign(Picture picture)
    {
        var root = XElement.Load(Picture.PathOf(picture.Name));
        Joints.Add(new Joint("", -1, default, Hidden: false));
        Collect(root, 0);
        Layers = [.. runs.Select(run => (run.Joint, picture.Layer(() => Isolate(root, run.Shapes))))];

        var clips = Picture.PathOf((string?)root.Attribute("data-clips") ?? picture.Name, ".anim");
        Clips = File.Exists(clips) ? Clip.Read(clips, name => Joints.FindIndex(joint => joint.Name == name)) : [];
    }

    /// <summary>Parents come before their children; the first joint is the whole picture.</summary>
    public List<Joint> Joints { get; } = [];

    public (int Joint, Picture Picture)[] Layers { get; }

    public List<Clip> Clips { get; }

    public static PuppetDesign Of(Picture picture) =>
        Known.GetOrAdd(picture, static picture => new Lazy<PuppetDesign>(() => new PuppetDesign(picture))).Value;

    /// <summary>The layers of a picture that has joints; none for a plain one.</summary>
    public static IEnumerable<Picture> LayersOf(Picture picture) =>
        File.ReadAllText(Picture.PathOf(picture.Name)).Contains(JointAttribute) ? Of(picture).Layers.Select(layer => layer.Picture) : [];

    /// <summary>A drawing of only these shapes, each inside copies of the groups that it takes its style from.</summary>
    static string Isolate(XElement root, List<XElement> shapes)
    {
        static XElement Shown(XElement copy)
        {
            copy.SetAttributeValue("display", null);
            return copy;
        }

        // Shapes of other layers become definitions when they have an id, since this layer may use them.
        var others = root.Descendants().Where(element => IsDefinition(element)
            ? !element.Ancestors().Any(IsDefinition)
            : element.Attribute("id") is not null && element.Attribute(JointAttribute) is null
                && !element.AncestorsAndSelf().Any(above => IsDefinition(above) || shapes.Contains(above)));
        var wrapped = shapes.Select(shape => shape.Ancestors().TakeWhile(above => above != root)
            .Aggregate(Shown(new XElement(shape)), (inner, above) => Shown(new XElement(above.Name, above.Attributes(), inner))));
        var definitions = new XElement(root.Name.Namespace + "defs", others);
        return new XElement(root.Name, root.Attributes(), definitions, wrapped).ToString(SaveOptions.DisableFormatting);
    }

    static bool IsDefinition(XElement element) => Definitions.Contains(element.Name.LocalName);

    void Collect(XElement group, int parent)
    {
        foreach (var element in group.Elements().Where(element => !IsDefinition(element)))
        {
            var joint = parent;
            if (Picture.Numbers((string?)element.Attribute(JointAttribute)) is [var x, var y])
            {
                joint = Joints.Count;
                var hidden = (string?)element.Attribute("display") == "none";
                Joints.Add(new Joint((string?)element.Attribute("id") ?? "", parent, new Vector2(x, y), hidden));
            }

            if (element.Descendants().Any(below => below.Attribute(JointAttribute) is not null))
            {
                Collect(element, joint);
            }
            else if (runs.Count > 0 && runs[^1].Joint == joint)
            {
                runs[^1].Shapes.Add(element);
            }
            else
            {
                runs.Add((joint, [element]));
            }
        }
    }

    /// <summary>A moving part, which turns about <paramref name="Pivot"/> in the picture's coordinates.</summary>
    public sealed record Joint(string Name, int Parent, Vector2 Pivot, bool Hidden);
}
