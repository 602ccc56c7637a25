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

    internal bool Holds(Picture picture) => picture.Name == Name || picture.Name.StartsWith(Name + "/");
}
