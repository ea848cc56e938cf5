/*
 * Sets up the crossings for WorldScene and leaves them in the pool. WireShore makes one boat that
 * comes in and one that goes out, and joins each with a fisherman and a walking route as a Ferry;
 * WireLake makes a Ferry for each direction. Both get their boats from AddBoat, which leaves them
 * hidden with the trigger off.
 */
namespace Tamrek.Scenes;

// The boats and fishermen of the lake and its two shores.
sealed partial class WorldScene
{
    const string AshorePath = "ashore";

    /// <summary>A boat's speed after its first leg, which keeps a whole crossing well within half a minute.</summary>
    const float UnderWaySpeed = 2.2f;

    /// <summary>
    /// The order matters: in pool.Ferries, index 0 is the crossing from Cabin to Rain Town and
    /// index 1 the way back, on the lake and on both shores.
    /// </summary>
    static readonly string[] Shores = ["Cabin", "Rain Town"];

    void WireShore()
    {
        // The path ashore runs from the jetty's end to the landing and the course starts at the
        // berth, so each needs at least one point.
        var (ashore, course, arrival) = (Path(AshorePath), Path("course"), Marker(file, "from Lake"));
        var (berth, jettyEnd) = (course[0], ashore[0]);
        var waiting = Named("Fisherman");
        var oars = root.Sound("au_Boat", "boat");

        // The marker is the hero's seat, not the boat's middle. For an arrival at (3, 1) the boat
        // starts at (3.25, 1) and its fisherman at (3.5, 1.02).
        var boatIn = AddBoat(Ferries.BoatUnder(arrival), [berth], oars, sailsAtOnce: true);
        var ferryman = People.AddWalker(root, "Arriving fisherman", "ferryman", Ferries.FishermanBeside(arrival))
            .With(new FishermanMover { wayPoints = Route([jettyEnd, waiting.Position], Facing.Down), Enabled = false });
        var arriving = new Ferry(boatIn, ferryman, Route(ashore));

        var boatOut = AddBoat(berth, ThroughDoor(course), oars, sailsAtOnce: false);
        var ahead = Figure.Toward(course[^1] - berth);
        waiting.Attach(new FishermanMover
        {
            wayPoints = Route([jettyEnd, berth + Ferries.FishermanSeat], ahead),
            BoatObject = boatOut,
            Enabled = false,
        });
        waiting.Hide();
        var leaving = new Ferry(boatOut, waiting, Route([waiting.Position, jettyEnd, berth + Ferries.HeroSeat], ahead));

        // The crossing from Cabin must come first: at Cabin that is the boat that leaves, at Rain
        // Town the one that arrives.
        pool.Ferries = file.Name == Shores[0] ? [leaving, arriving] : [arriving, leaving];
        pool.BoatArrival = arrival;
        pool.MainCollider = AddArea(root, "MainCollider", Box.Around(berth, new Vector2(1, 0.3f)), isTrigger: false)
            .Require<Collider>();
    }

    void WireLake()
    {
        var oars = root.Sound("au_Boat", "boat");
        pool.Ferries =
            [.. Shores.Zip(Shores.Reverse(), (from, to) => AddLakeFerry(Marker(file, "from " + from), Path("to " + to), oars))];
        // A landing is the last point of a path in the shore's own file, so the lake reads both
        // shores' files as well.
        pool.Landings = Shores.ToDictionary(shore => shore, shore => Path(files.Get(shore), AshorePath)[^1]);
        hub.Lake = hub.Object.Attach(hud.AddLakeWait());
    }

    Ferry AddLakeFerry(Vector2 start, IReadOnlyList<Vector2> course, SoundSource oars)
    {
        var boat = AddBoat(Ferries.BoatUnder(start), ThroughDoor(course), oars, sailsAtOnce: false).With(new BoatScript());
        // AddBoat leaves the trigger off; on the lake it is on from the start.
        boat.Require<Collider>().Enabled = true;
        var ferryman = People.AddWalker(root, "Fisherman", "ferryman", start).With(new FishManScripts { Boat = boat });
        return new Ferry(boat, ferryman, []);
    }

    /// <summary>It is the hero who must touch the door at a course's end, and he may sit behind the boat's middle.</summary>
    static Vector2[] ThroughDoor(IReadOnlyList<Vector2> course) => [.. course, course[^1] - Ferries.HeroSeat];

    /// <summary>A hidden boat whose first child is the hero's seat. Its trigger, once on, takes him aboard.</summary>
    SceneObject AddBoat(Vector2 at, IReadOnlyList<Vector2> course, SoundSource oars, bool sailsAtOnce)
    {
        // Taken straight from the start to the last point, so bends between them do not count.
        var heading = Figure.Toward(course[^1] - at);
        var boat = root.Add(new SceneObject("Boat") { Tag = CharacterInteraction.BoatTag, Position = at, Shown = false })
            .With(new SpriteView
            {
                Sprite = Host.Content.Picture("props/boat"),
                Order = SpriteView.FlatOrder + 1,
                Mirrored = heading == Facing.Left,
            })
            .With(new Collider { Size = new(0.7f, 0.1f), IsTrigger = true, Enabled = false })
            .With(new BoatMover { wayPoints = Route(course, heading, UnderWaySpeed), auBoat = oars, Enabled = sailsAtOnce });
        boat.Add("Seat").LocalPosition = Ferries.HeroSeat;
        return boat;
    }
}
