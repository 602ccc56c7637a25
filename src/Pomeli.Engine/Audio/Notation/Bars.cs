namespace Pomeli.Engine.Audio.Notation;

/// <summary>Lays written bars out step by step: the words of a bar share it evenly, and a dash holds what came before.</summary>
static class Bars
{
    /// <summary>Adds the bars that follow a line's name. A step where nothing new begins is null.</summary>
    public static void Append<T>(List<T?> steps, SourceLine line, int stepsPerBar, Func<string, T> read) where T : class
    {
        line.Word(2, "the first bar");
        foreach (var bar in string.Join(' ', line.Words[2..]).Split('|', StringSplitOptions.TrimEntries))
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0 || stepsPerBar % words.Length != 0)
            {
                throw line.Error($"the bar '{bar}' does not divide into {stepsPerBar} steps");
            }

            if (steps.Count == 0 && words[0] == "-")
            {
                throw line.Error("there is nothing for the first dash to hold");
            }

            foreach (var word in words)
            {
                steps.Add(word == "-" ? null : read(word));
                steps.AddRange(Enumerable.Repeat<T?>(null, stepsPerBar / words.Length - 1));
            }
        }
    }
}
