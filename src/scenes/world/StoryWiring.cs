/*
 * Fills the fields of story and pool that the story's scripts work from, choosing by the scene's
 * name. WireStory hands scenes with the same needs to shared helpers such as WireSurahGiver and
 * WirePair, and the others to a method of their own. The meaning of OtherObj, tmpObj and the
 * places in ArrayObj therefore changes from scene to scene, so the order of those assignments must
 * be kept. Objects are found by the names in the scene's file.
 */
namespace Tamrek.Scenes;

// Which of a scene's objects play which part in the story. docs/story-scenes.md lists what each scene's file must hold.
sealed partial class WorldScene
{
    void WireStory()
    {
        // There is no default case: a scene whose name is not listed gets no story wiring.
        switch (file.Name)
        {
            case SceneNames.FirstHouse:
                WireFirstHouse();
                break;
            case "Village":
                WireVillage();
                break;
            case "Forest":
                WireForest();
                break;
            case "Cabin":
                WireShore();
                break;
            case "Lake":
                WireLake();
                break;
            case "Rain Town":
                WireShore();
                (story.OtherObj, story.tmpObj) = (Named("Jasoos"), menu.SurahTab);
                // Goes through the field set just above, so it must come after that assignment.
                story.OtherObj.Hide();
                root.Add("Story").Attach(new HideObj());
                break;
            case "FirstTownHall":
                WireSurahGiver("Commander");
                break;
            case "Cave":
                WireSurahGiver("3 - NAQAB 2 (244)");
                break;
            case "Snow Camp":
                WireSurahGiver("General");

                // His men, who all speak the camp's one speech, go home once he is beaten.
                foreach (var soldier in file.Characters.Where(each => each.Name != "General"))
                    Named(soldier.Name).Attach(new HideObj { Until = "DefectedSnowGeneral" });
                break;
            case "Lower Dungeon":
                WireSurahGiver("Sorcerer");
                break;
            case "JinnTownHall":
                story.ArrayObj = [hud.Pause, menu.SurahTab];
                WirePair(Named("Lieutenant"), Named("Jinn"));
                // WirePair has just made the Lieutenant story.OtherObj, so this puts the general
                // under him. Moved above that call, it would use whatever the field held before.
                Named("Jinn General").MoveUnder(story.OtherObj);
                break;
            case "Path 9":
                story.OtherObj = Named("Traveler").With(new HideObj());
                break;
            case "MainCitySchoolRight" or "MainCityMasjid":
                (story.OtherObj, story.tmpObj) = (hud.Pause, menu.SurahTab);
                break;
            case "Path 7":
                WirePair(Named("SwampBlockCollider"), Named("YhouseBlockCollider"));
                break;
            case "Swamp":
                WireSwamp();
                break;
            case "Upper Dungeon":
                WireUpperDungeon();
                break;
            case "Mansion":
                WireMansion();
                break;
        }
    }

    /// <summary>
    /// The giver also gets a HideObj. In ArrayObj, index 0 is the pause button and index 1 the
    /// surah tab.
    /// </summary>
    void WireSurahGiver(string name) =>
        (story.OtherObj, story.ArrayObj) = (Named(name).With(new HideObj()), [hud.Pause, menu.SurahTab]);

    /// <summary>
    /// Sets both fields before adding the "Story" object, whose HideObj therefore starts with the
    /// pair in place.
    /// </summary>
    void WirePair(SceneObject first, SceneObject second)
    {
        (story.OtherObj, story.tmpObj) = (first, second);
        root.Add("Story").Attach(new HideObj());
    }

    void WireFirstHouse()
    {
        var (grandfather, walk) = (Named("Grand Father"), Path("opening walk"));
        // The walk ends with the hero facing the grandfather, judged from the last point of the
        // path, which must not be empty.
        pool.tmplist.AddRange(Route(walk, Figure.Toward(grandfather.Position - walk[^1])));
        (story.OtherObj, story.tmpObj) = hud.AddFirstStepHint();

        // Word of their capture comes with Zavozo.
        grandfather.Attach(new ObjectDisable());
        Named("Grand Mother").Attach(new ObjectDisable());
    }

    void WireVillage()
    {
        var elder = Named("oldman").Position;
        // With the elder at (5, 4), the approach is (5, 2.7). The three areas are centred at x
        // 4.4, 5 and 5.6, each 0.34 wide, which leaves gaps of 0.26. The route goes from there to
        // (5, 2.5) and then up to (5, 3.6).
        var approach = elder - new Vector2(0, 1.3f);
        foreach (var (name, across) in new[] { ("AutoSpeekL", -0.6f), ("AutoSpeekC", 0), ("AutoSpeekR", 0.6f) })
            AddArea(root, name, Box.Around(approach + new Vector2(across, 0), new Vector2(0.34f, 0.1f)));
        pool.tmplist.AddRange(Route([approach, approach - new Vector2(0, 0.2f), elder - new Vector2(0, 0.4f)], Facing.Up));

        (story.OtherObj, story.tmpObj) = (pool.tmplist[0].Object, hud.Pause.With(new btnSetactive()));
        // Must follow the AddRange above, since the first waypoint's object has just been read
        // from that list.
        story.ArrayObj = [hud.Pause, menu.WeaponTab, menu.EquipButton, menu.PrimaryWeaponButton, menu.PrimaryYesButton];
    }

    void WireForest()
    {
        (story.tmpObj, story.OtherObj) = (Named("Bandit").With(new ObjectDisable()), Named("Bandit2").With(new ObjectDisable()));
        // The leading null keeps the companion at index 1, the pause button at 2 and the map tab
        // at 3.
        story.ArrayObj = [null, AddCompanion("Player_Rahil", "zavozo", "Zavozo", Facing.Left), hud.Pause, menu.MapTab];
    }

    void WireSwamp()
    {
        pool.MainCollider = AddArea(root, "LaithCollider", Zone("LaithCollider"), isTrigger: false).Require<Collider>();
        (story.OtherObj, story.tmpObj) = (AddCompanion("Player_Laith", "laith", "Laith", Facing.Right), hud.Pause);
    }

    /// <summary>
    /// Besides returning the hidden companion, this appends its route to pool.tmplist. The path's
    /// first point is both where the companion stands and the first waypoint, so an empty path
    /// throws.
    /// </summary>
    SceneObject AddCompanion(string name, string look, string path, Facing endsFacing)
    {
        pool.tmplist.AddRange(Route(Path(path), endsFacing));
        return People.AddWalker(root, name, look, Path(path)[0]).With(new PlayerWayMover { Enabled = false });
    }

    void WireUpperDungeon()
    {
        AddArea(root, "TamrekStopCollider", Zone("TamrekStopCollider"), isTrigger: false).Attach(new HideObj());
        var chest = Named("chest");
        // The chest uses the SpriteView that the named prop already has, so both pictures show in
        // the same place.
        chest.Attach(new Chest
        {
            View = chest.Require<SpriteView>(),
            closeChest = Host.Content.Picture("furniture/chest-closed"),
            openChest = Host.Content.Picture("furniture/chest-open"),
        });
    }

    void WireMansion()
    {
        var (his, hers) = (Path("grandfather"), Path("grandmother"));
        WirePair(Named("YabunonGeneral"), People.AddWalker(root, "Grand Father", "grandfather", his[0]).With(new OldManMover()));
        // The two nulls put the grandmother at index 2.
        story.ArrayObj = [null, null, People.AddWalker(root, "Grand Mother", "grandmother", hers[0]).With(new OldWomanMove())];

        // Each second route repeats the whole first one and adds a point 3.2 further down: a path
        // that ends at (2, 5) gains (2, 1.8).
        var wayOut = new Vector2(0, -3.2f);
        (story.oldManList_1, story.oldManList_2) = (Route(his, Facing.Down), Route([.. his, his[^1] + wayOut]));
        (story.oldWomanList_1, story.oldWomanList_2) = (Route(hers, Facing.Down), Route([.. hers, hers[^1] + wayOut]));
    }
}
