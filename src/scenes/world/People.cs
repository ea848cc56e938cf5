/*
 * Builds figures out of smaller components, with Dress as the shared step that gives an object its
 * picture, its Figure and, if it walks, an Animator. AddHero makes the player and the prompt that
 * follows from his CharacterInteraction, and AddWalker makes hidden figures for other builders to
 * move. AddCharacters places everyone in a scene's file, and adds talk triggers only for those who
 * have something to say.
 */
namespace Tamrek.Scenes;

/// <summary>Builds the hero, the characters who can be talked to, and the figures that the story walks about.</summary>
static class People
{
    /// <summary>
    /// Centre distance and depth of a talk zone that begins at the character's edge and ends at the
    /// talk range. With a range of 1 and a size of 0.4, for example, Reach is 0.6 and Depth 0.8, so
    /// the zone spans 0.2 to 1.
    /// </summary>
    const float Reach = (Footprints.TalkRange + Footprints.CharacterSize / 2) / 2;
    const float Depth = Footprints.TalkRange - Footprints.CharacterSize / 2;

    static readonly (TalkSpriteManager.Direction Side, Box Area)[] Sides =
    [
        (TalkSpriteManager.Direction.Top, Box.Around(new(0, Reach), new(Footprints.CharacterSize, Depth))),
        (TalkSpriteManager.Direction.Right, Box.Around(new(Reach, 0), new(Depth, Footprints.CharacterSize))),
        (TalkSpriteManager.Direction.Bottom, Box.Around(new(0, -Reach), new(Footprints.CharacterSize, Depth))),
        (TalkSpriteManager.Direction.Left, Box.Around(new(-Reach, 0), new(Depth, Footprints.CharacterSize))),
    ];

    public static CharacterMovement AddHero(SceneObject root, Box map, IReadOnlyList<Vector2> safeSpots)
    {
        var thing = root.Add(new SceneObject("Player_Tamrikh") { Tag = CharacterMovement.HeroTag });
        // The initializer runs before the outer Attach, so the view, figure and body are already
        // on the object when the movement joins it. With no safe spots, the start position falls
        // back to the zero vector.
        var hero = thing.Attach(new CharacterMovement
        {
            Figure = Dress(thing, "people/tamrek", walks: true),
            Body = thing.Attach(new Body { Size = ArmoryColliderScript.UsualSize, Offset = ArmoryColliderScript.UsualOffset }),
            MapBounds = map,
            SafeSpots = safeSpots,
            playerStartPosition = safeSpots.FirstOrDefault(),
        });
        var touch = thing.Attach(new CharacterInteraction { Hero = Hero.Tamrek, actionRadius = 0.6f });
        thing.Attach(new PlayerWayMover { Tamrek = true, Enabled = false });

        var bubble =
            new SpriteView { Sprite = Host.Content.Picture("effects/talk"), Order = SpriteView.SkyOrder, Enabled = false };
        // The prompt is an object of its own under the root, not a child of the hero, and its
        // bubble starts disabled.
        root.Add("Talk prompt").With(bubble).With(new TalkPrompt { Bubble = bubble, Hero = touch });
        return hero;
    }

    /// <summary>A figure that is hidden until the story wants it.</summary>
    public static SceneObject AddWalker(SceneObject root, string name, string look, Vector2 at) =>
        Dress(root.Add(new SceneObject(name) { Position = at, Shown = false }), "people/" + look, walks: true).Object;

    public static void AddCharacters(SceneObject root, SceneFile file)
    {
        // All figures are made before any is wired, so an entry may be paired with one that comes
        // later in the file. Two entries of the same name make ToDictionary throw.
        var figures = file.Characters.ToDictionary(entry => entry.Name, entry =>
            Dress(root.Add(new SceneObject(entry.Name) { Position = entry.At }), entry.Look, walks: entry.Name == "Fisherman"));
        foreach (var entry in file.Characters)
        {
            var figure = figures[entry.Name];
            figure.Stand(entry.Faces);
            var presence = figure.Object.Add(TalkSpriteManager.ObjectName)
                .With(new Collider { Size = new(Footprints.CharacterSize) });
            // A character found in neither talk source keeps its body collider but gets no
            // triggers and no partner.
            if (StoryTalks.Find(file.Name, entry.Name) == null
                && DialogueSelectorCharacter.NumberOf(file.Name, entry.Name) == null)
                continue;

            var talkSprite = AddTalkTriggers(presence, figure, entry);
            if (entry.With is { } other)
                Pair(talkSprite, figures[other]);
        }
    }

    public static Figure Dress(SceneObject thing, string look, bool walks)
    {
        var picture = Host.Content.Picture(look);
        var view = thing.Attach(new SpriteView { Sprite = picture });
        var figure = thing.Attach(new Figure
        {
            playerView = picture,
            playerStopSpriteRender = view,
            anim = walks ? thing.Attach(new Animator()) : null,
        });
        figure.Stand();
        return figure;
    }

    /// <summary>Of two who stand together only one copies the other.</summary>
    static void Pair(TalkSpriteManager leader, Figure partner)
    {
        // If two entries name each other, the first one handled becomes the leader. When the
        // second is handled, its partner already has a TwoSpriteConversation, so nothing is added.
        // A partner not yet handled has no such child, and the null checks let the pairing go on.
        if (partner.Object.FindChild(TalkSpriteManager.ObjectName)?.Get<TwoSpriteConversation>() != null)
            return;
        var mirror = partner.Object.Attach(new CopyDirectionScript { talkingSprite = partner });
        leader.Object.Attach(new TwoSpriteConversation { TalkSprite = leader, otherCharacter = mirror });
    }

    static TalkSpriteManager AddTalkTriggers(SceneObject presence, Figure figure, CharacterEntry entry)
    {
        // The casts go by number, so Facing and Direction must keep matching values.
        var talkSprite = presence.Attach(new TalkSpriteManager
        {
            Figure = figure,
            defaultDirection = (TalkSpriteManager.Direction)entry.Faces,
            talkDir = (TalkSpriteManager.Direction)entry.Faces,
            isSeller = StoryTalks.IsShopkeeper(entry.Name),
            movePlayerPositionOnTrigger = new(0, entry.Counter > 0 ? -0.15f : 0),
        });

        // A strip just beyond the bottom zone, as deep as the counter. With a range of 1 and a
        // counter of 0.5 it covers x from -1 to 1 and y from -1.5 to -1, so the hero can talk from
        // across the counter.
        var overCounter = new Box(
            new(-Footprints.TalkRange, -Footprints.TalkRange - entry.Counter), new(Footprints.TalkRange, -Footprints.TalkRange));
        foreach (var (side, area) in entry.Counter > 0 ? [.. Sides, (TalkSpriteManager.Direction.Front, overCounter)] : Sides)
            presence.Add(side.ToString())
                .With(new Collider { Size = area.Size, Offset = area.Centre, IsTrigger = true })
                .With(new DirectionHandler { TalkSprite = talkSprite, Side = side });
        return talkSprite;
    }
}
