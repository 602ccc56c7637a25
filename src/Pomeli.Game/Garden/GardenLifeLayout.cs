namespace Pomeli.Game.Garden;

/// <summary>Builds whatever lives in the garden: the gardeners, the visitors, and the guests and animals on items.</summary>
public static class GardenLifeLayout
{
    const float GardenerScale = 0.92f, GuestScale = 0.85f, BirdScale = 0.8f, PandaScale = 0.7f;
    const int ProgressBarOrder = 31000;

    static readonly TextStyle BarText = new(24, Color.White, Bold: true, Outline: Color.Hex("#5a3418"));

    public static void RegisterTemplates()
    {
        Templates.Register(Walker.Template, () => Mover("Walker", new Walker { VisitorsAnimations = GardenLife.All.Visitors }));
        for (var number = 1; number <= GardenLife.All.Gardeners.Length; number++)
        {
            Templates.Register(Gardener.DustTemplate(number), () => new Particles("gardener-dust") { Order = DrawOrder.Effect });
        }
    }

    /// <summary>The gardeners with their progress bars, in the order in which they take jobs.</summary>
    public static Node Build(Garden garden)
    {
        var crew = new Node("Gardeners");
        foreach (var (index, look) in GardenLife.All.Gardeners.Index())
        {
            var gardener = new Gardener { GardenerNumber = index + 1, ProgressBar = crew.Add(ProgressBar()) };
            var node = crew.Add(Mover($"Gardener{index + 1}", gardener));
            node.Require<MovePathGrid>().Speed = GardenLife.All.GardenerSecondsPerCell;
            node.Require<Figure>().Wear(look);
            node.Require<Figure>().Body.Scaled(GardenerScale);
            garden.GardenerList.Add(gardener);
        }

        return crew;
    }

    /// <summary>A character who can walk the grid, led by a component of his own.</summary>
    public static Node Mover(string name, Component mind) => Figure(name).With(new MovePathGrid(), mind).Node;

    /// <summary>Gives an item that is not on stage yet what lives on its kind.</summary>
    public static void Dress(CSprite item)
    {
        if (FenceShape.OfItem(item.MyName) is { } shape)
        {
            item.With(new Fence { FenceName = shape.Name });
        }

        if (!GardenLife.All.Items.TryGetValue(item.MyName, out var haunt))
        {
            return;
        }

        if (haunt.LeftSeat is { } left)
        {
            var seats = item.Node.Attach(new VipChar { NormalLeft = Seat(item, left) });
            seats.NormalRight = haunt.RightSeat is { } right ? Seat(item, right) : null;
        }

        foreach (var perch in haunt.Perches ?? [])
        {
            var bird = Resident(item, "walkers/bird", perch.X, perch.Y, order: 1).Scaled(perch.X > 0 ? -BirdScale : BirdScale, BirdScale);
            bird.With(new Bird { BirdSprite = bird });
        }

        foreach (var round in haunt.Fish ?? [])
        {
            var fish = Resident(item, "walkers/fish", round.X, round.Y, order: 0).Scaled(round.Scale);
            fish.With(new Fish { Animator = fish, FishNumber = round.Number });
        }

        if (haunt.Panda is { } den)
        {
            var panda = new Puppet("walkers/panda").At(0, Panda.HiddenHeight).Scaled(PandaScale).Hidden();
            panda.Play("wave");
            OnPicture(item, new Node("Den", panda), den.X, den.Y, order: -1);
            item.With(new Panda { PandaSprite = panda });
        }

        if (haunt.Gazebo is { } floor)
        {
            var front = item.Standing.Add(new Sprite($"garden/{item.MyName}-front"));
            front.With(new AutoSortingOrder { Parent = item.FrontSprite, Renderer = front, SortingOrderOffSet = 2 });
            item.With(new GazeboWalker { Gazebo = item, Floor = floor, Front = front.Node, Walker = item.Node.Add(Figure("Guest")) });
        }

        if (haunt.DeckRise is { } rise)
        {
            item.With(new BridgeDeck(item, rise));
        }
    }

    static Figure Figure(string name)
    {
        var animation = new MultipleAnimation { Shadow = new Sprite("walkers/shadow") };
        var body = new Node("Body", animation.Shadow);
        var standing = new Node("Standing", body) { Upright = true };
        return new Figure { Animation = animation, Standing = standing, Body = body }.Named(name).With(animation).Holding(standing);
    }

    static Node Seat(CSprite item, Seat seat)
    {
        var node = OnPicture(item, new Node("Seat"), seat.X, seat.Y, order: 1);
        foreach (var name in seat.Guests)
        {
            var guest = GardenLife.All.Guests.Single(guest => guest.Name == name);
            var figure = node.Add(new Puppet(guest.Picture).Named(name).Scaled(GuestScale).Hidden());
            figure.With(new Vip { CSprite = item, Sways = guest.Sways });
        }

        return node;
    }

    static Puppet Resident(CSprite item, string picture, float x, float y, int order) => OnPicture(item, new Puppet(picture), x, y, order);

    static T OnPicture<T>(CSprite item, T thing, float x, float y, int order) where T : IHasNode
    {
        item.With(new DrawnWith(item.FrontSprite, thing.Node, order));
        return item.Standing.Add(thing.At(x, y));
    }

    static CBuildProgressBar ProgressBar()
    {
        var bar = new CBuildProgressBar
        {
            ProgressBar = new Sprite("ui/bar-fill").Sized(190, 34),
            labelName = new Label(BarText) { Wraps = false }.Sized(340, 36).At(0, 36),
            labelTime = new Label(BarText with { Size = 22 }) { Wraps = false }.Sized(170, 32),
            CanvasGroup = new CanvasGroup(),
        };
        var plate = new Node("Plate", new Sprite("ui/bar-track").Sized(190, 34), bar.ProgressBar, bar.labelTime, bar.labelName);
        (bar.Node.Upright, bar.Node.Order) = (true, ProgressBarOrder);
        return bar.With(bar.CanvasGroup).Holding(plate.At(0, 75).Scaled(1.3f));
    }
}
