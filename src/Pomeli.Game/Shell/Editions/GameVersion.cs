namespace Pomeli.Game.Shell;

/// <summary>An edition's version number.</summary>
public sealed class GameVersion
{
    public int Major { get; set; }

    public int Minor { get; set; } = 1;

    public int Build { get; set; }

    /// <summary>The number, marked as a beta before version 1.</summary>
    public string Labelled => Major <= 0 ? $"{this} Beta" : ToString();

    public override string ToString() => Build > 0 ? $"{Major}.{Minor}.{Build}" : $"{Major}.{Minor}";
}

/// <summary>The date of an edition's version.</summary>
public sealed class GameDate
{
    static readonly string[] Months = ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Ago", "Sep", "Out", "Nov", "Dec"];

    public GameDate()
    {
    }

    public GameDate(DateTime date) => (Day, Month, Year) = (date.Day, date.Month, date.Year);

    public int Day { get; set; }

    public int Month { get; set; }

    public int Year { get; set; }

    public string AsText => $"{Months.ElementAtOrDefault(Month - 1)}-{Day}-{Year}";
}
