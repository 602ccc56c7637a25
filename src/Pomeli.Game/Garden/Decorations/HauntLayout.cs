/*
 * Turns the Haunt recorded for a kind of item into child nodes and components on that item. Dress
 * looks up the kind and passes each field that is filled to its own helper, while a null field
 * adds nothing. Draw order is taken from the item's FrontSprite: through Over for guests, fish and
 * the gazebo's front, and by the Bird and Panda components for themselves.
 */
namespace Pomeli.Game.Garden;

/// <summary>Builds what lives on an item: its guests, its animals, and the parts that visitors walk on.</summary>
public static class HauntLayout
{
    const float GuestScale = 0.85f, BirdScale = 0.8f, PandaScale = 0.7f;

    /// <summary>Gives an item that is not on stage yet what lives on a kind of item, if anything does.</summary>
    public static void Dress(CSprite item, string kind)
    {
        if (!GardenLife.All.Items.TryGetValue(kind, out var haunt))
        {
            return;
        }

        Array.ForEach(haunt.Perches ?? [], perch => AddBird(item, perch));
        Array.ForEach(haunt.Fish ?? [], round => AddFish(item, round));
        // A right seat counts only beside a left one. Both seats are filled with their characters
        // before VipChar joins the item, because its WhenCreated reads the seats' children just
        // once.
        if (haunt.LeftSeat is { } left)
        {
            item.With(new VipChar { NormalLeft = Seat(item, left), NormalRight = haunt.RightSeat is { } right ? Seat(item, right) : null });
        }

        if (haunt.Panda is { } den)
        {
            AddPanda(item, den);
        }

        if (haunt.Gazebo is { } floor)
        {
            AddGazebo(item, floor);
        }

        if (haunt.DeckRise is { } rise)
        {
            item.With(new BridgeDeck(item, rise));
        }
    }

    static Node Seat(CSprite item, Seat seat)
    {
        var node = item.Standing.Add(new Node("Seat").At(seat.X, seat.Y));
        // A name in the seat's list that matches no Guest adds nobody.
        foreach (var guest in GardenLife.All.Guests.Where(guest => seat.Guests.Contains(guest.Name)))
        {
            // Characters start hidden and wait for VipChar to pick them. Vip notes how the item is
            // flipped when it is enabled, so they must not be active before they are seated.
            var figure = node.Add(new Puppet(guest.Picture).Named(guest.Name).Scaled(GuestScale).Hidden());
            figure.With(new Vip { CSprite = item, Sways = guest.Sways }, Over(item, figure, 1));
        }

        return node;
    }

    /// <summary>A bird faces the middle of its item.</summary>
    static void AddBird(CSprite item, Point perch)
    {
        // A negative x scale mirrors the bird: a perch at X 30 gives -0.8 by 0.8, while one at X 0
        // or less gives 0.8 both ways.
        var bird = new Puppet("walkers/bird").At(perch.X, perch.Y).Scaled(perch.X > 0 ? -BirdScale : BirdScale, BirdScale);
        item.Standing.Add(bird.With(new Bird { BirdSprite = bird, MainSprite = item.FrontSprite }));
    }

    static void AddFish(CSprite item, FishRound round)
    {
        var fish = new Puppet("walkers/fish").At(round.X, round.Y).Scaled(round.Scale);
        item.Standing.Add(fish.With(new Fish { Animator = fish, FishNumber = round.Number }, Over(item, fish, 0)));
    }

    static void AddPanda(CSprite item, Point den)
    {
        // Panda moves this sprite between fixed local heights, so the place from the data goes on
        // the Den node around it and not on the sprite.
        var panda = new Puppet("walkers/panda").At(0, Panda.HiddenHeight).Scaled(PandaScale).Hidden();
        panda.Play("wave");
        item.Standing.Add(new Node("Den", panda).At(den.X, den.Y));
        item.With(new Panda { PandaSprite = panda });
    }

    /// <summary>The visitor inside is drawn between the gazebo and its front.</summary>
    static void AddGazebo(CSprite item, GazeboFloor floor)
    {
        // The picture is chosen by the item's MyName, not by the kind passed to Dress.
        var front = item.Standing.Add(new Sprite($"garden/{item.MyName}-front"));
        var figure = item.Node.Add(GardenLifeLayout.Figure("Guest"));
        // An offset of 2 leaves one step free between the gazebo's picture and its front.
        item.With(new GazeboWalker { Gazebo = item, Floor = floor, Front = front.With(Over(item, front, 2)).Node, Walker = figure });
    }

    static AutoSortingOrder Over(CSprite item, Visual piece, int steps) =>
        new() { Parent = item.FrontSprite, Renderer = piece, SortingOrderOffSet = steps };
}
