namespace Pomeli.Engine.Drawing;

/// <summary>A folder of pictures, or one picture, that a scene shows at about this share of its own size.</summary>
public readonly record struct Art(string Name, float Scale = 1)
{
    internal IEnumerable<string> Names
    {
        get
        {
            var (name, folder) = (Name, Picture.PathOf(Name, ""));
            return Directory.Exists(folder)
                ? Directory.EnumerateFiles(folder, "*.svg").Select(file => $"{name}/{Path.GetFileNameWithoutExtension(file)}")
                : [name];
        }
    }

    public static implicit operator Art(string name) => new(name);

    /// <summary>The pictures of the sprites and puppets that are in a tree now, shown or hidden.</summary>
    public static IEnumerable<Art> In(IHasNode tree) => tree.Node.GetBelow<Visual>()
        .Select(visual => (visual as Sprite)?.Picture ?? (visual as Puppet)?.Picture)
        .OfType<Picture>()
        .Distinct()
        .Select(picture => new Art(picture.Name));

    internal bool Holds(Picture picture) => picture.Name == Name || picture.Name.StartsWith(Name + "/");
}
