/*
 * Collects the characters of all such items in lists shared by the game, and seats some of them
 * when ControlVips is called. That call first empties the seats and hides everyone, then Seat goes
 * through the left and the right characters in random order. Seating a character means activating
 * its node, after which its Vip component sways it and hides it if the item is turned.
 */
namespace Pomeli.Game.Garden;

/// <summary>An item with a left and a right seat, on which the garden's regular guests turn up.</summary>
public sealed class VipChar : Component
{
    /// <summary>Marks the name of a character that is drawn for an item's second picture.</summary>
    public const string SecondPicture = "Sprite2";

    const int MostSeated = 6;

    static readonly PerGame<Company> Guests = new(() => new Company());

    public CSprite CSprite = null!;

    /// <summary>Each child of a seat is a character who may sit there.</summary>
    public Node? NormalLeft, Sprite2Left, NormalRight, Sprite2Right;

    public Node? LeftVip, RightVip;

    public static List<Node> CharLeftList => Guests.Value.Left;

    public static List<Node> CharRightList => Guests.Value.Right;

    public static List<Node> CharVisibleList => Guests.Value.Seated;

    public static List<string> VisibleChars => Guests.Value.Names;

    IEnumerable<Node> LeftCharacters => [.. NormalLeft?.Children ?? [], .. Sprite2Left?.Children ?? []];

    IEnumerable<Node> RightCharacters => [.. NormalRight?.Children ?? [], .. Sprite2Right?.Children ?? []];

    /// <summary>Seats a few different characters afresh, on the left seats first. Nobody comes in the rain.</summary>
    public static void ControlVips()
    {
        // Returns before anything is cleared, so characters who already sit are left as they are.
        if (Garden.garden.ItsRaining)
        {
            return;
        }

        // Both lists must be emptied before seating: Seat checks its limit against the first and
        // looks for repeated names in the second.
        CharVisibleList.Clear();
        VisibleChars.Clear();
        foreach (var character in CharLeftList.Concat(CharRightList))
        {
            var item = ItemOf(character);
            character.Active = false;
            item.LeftVip = item.RightVip = null;
        }

        Seat(CharLeftList, static item => ref item.LeftVip);
        Seat(CharRightList, static item => ref item.RightVip);
    }

    protected override void WhenCreated()
    {
        CSprite = Node.Require<CSprite>();
        // Children are read only here, so a character added to a seat later would not be picked.
        CharLeftList.AddRange(LeftCharacters);
        CharRightList.AddRange(RightCharacters);
    }

    protected override void WhenDestroyed()
    {
        // The lists outlive the item, so its characters must go, or ControlVips would handle nodes
        // of a destroyed item.
        CharLeftList.RemoveAll(character => character.IsWithin(Node));
        CharRightList.RemoveAll(character => character.IsWithin(Node));
        CharVisibleList.RemoveAll(character => character.IsWithin(Node));
    }

    static VipChar ItemOf(Node character) => character.GetAbove<VipChar>()!;

    static void Seat(List<Node> characters, SeatOf seatOf)
    {
        // The count is checked anew before each character, and both calls share it: after four on
        // left seats, at most two get right ones, and after six none.
        foreach (var character in characters.OrderBy(_ => Rng.Float(0, 1)).TakeWhile(_ => CharVisibleList.Count < MostSeated))
        {
            var item = ItemOf(character);
            // Without the mark, a character's two drawings count as one name, so the same guest
            // cannot sit in two places.
            var name = character.Name.Replace(SecondPicture, "");
            var showsSecond = item.CSprite.SaveData.Flipped is FlippedStatus.Sprite2Normal or FlippedStatus.Sprite2Flipped;
            // The seat must be free, the guest not yet seated, and the drawing made for the
            // picture that the item shows now.
            if (seatOf(item) is null && !VisibleChars.Contains(name) && showsSecond == character.Name.Contains(SecondPicture))
            {
                seatOf(item) = character;
                VisibleChars.Add(name);
                CharVisibleList.Add(character);
                character.Active = true;
            }
        }
    }

    /// <summary>
    /// Returning a reference lets Seat both test and fill LeftVip or RightVip with the same code.
    /// </summary>
    delegate ref Node? SeatOf(VipChar item);

    sealed class Company
    {
        public readonly List<Node> Left = [], Right = [], Seated = [];
        public readonly List<string> Names = [];
    }
}
