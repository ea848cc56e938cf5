namespace Tamrek.Scenes;

/// <summary>The one template that every battle scene is built from. A battle is drawn wholly in the interface.</summary>
public static class BattleScene
{
    public static void Build(SceneObject root, BattleEntry battle, SceneFiles places)
    {
        Holders.AddTo(root);
        HeroGear.AddTo(root);
        Bags.AddTo(root);
        Ambience.AddSound(root, battle.Boss ? "music-boss" : "music-battle");

        var screen = root.Canvas("Battle", Skin.WorldOrder);
        var backdrop = SavePlayerData.lastscenename is { } place && places.Has(place) ? places.Get(place).Backdrop : null;
        screen.Image("Backdrop", Place.Fill(), backdrop ?? "backdrops/" + battle.Backdrop).Fit = Fit.Cover;
        var slots = EnemyLine.AddTo(screen, battle);
        var redFlash = BattleNotices.RedFlash(screen);
        var leave = screen.RoundButton("btnMainMenu", Place.At(Anchor.TopRight, -26, 24, 92, 92), "home", ButtonRole.Close);
        screen.SoundButton("btnSound", Place.At(Anchor.TopRight, -134, 32, 76, 76));
        var lists = screen.Add("Lists");
        var portraits = PartyPanel.AddTo(screen, root);
        var commands = new BattleCommands(screen);
        var message = screen.Panel("Message", Place.At(Anchor.Top, 0, 22, 1360, 96), "card-teal")
            .Label("Text", Place.Fill(40, 10, 40, 12), $"{battle.Name} blocks the way!", 44, bold: true);
        var notices = root.Canvas("Notices", Skin.PopupOrder);
        var tooLittleEp = BattleNotices.Warning(notices, "PopupSurahMsg", "Not enough EP for this surah", new PopUpHide());

        var engine = root.Add("AttackManager");
        var buttons = engine.Attach(new ButtonManager { buttonsAttackPanel = commands.Actions, buttonsPlayerPanel = portraits });
        var manager = engine.Attach(new AttackManager
        {
            battle = battle,
            buttonManager = buttons,
            eventText = message,
            btnFight = commands.Fight,
            btnAllflee = commands.FleeAll,
            btnRecite = commands.Recite,
            recite_overly = commands.ReciteLock,
            playerActionPanel = commands.ActionPanel,
            targetPanel = commands.TargetPanel,
            redScreenFlash = redFlash,
            PopupSurahMsg = tooLittleEp.Popup,
            warningAttackPanel = BattleNotices.Totals(notices),
            gameOverScreen = BattleNotices.GameOver(notices),
            auRefuse = engine.Sound("au_Refuse", "refuse"),
        });
        root.Add("BattleManager").With(new UIEventReceiver()).With(new BattleManager
        {
            allEnemy = slots,
            thisLevelData = new() { isPlayerInBattle = new(true, true, true), setLevel = battle.Level },
        });

        foreach (var hero in Enum.GetValues<Hero>())
            portraits[(int)hero].OnClick(() => manager.SelectedPlayer(hero));
        commands.Wire(manager, BattleLists.Surahs(lists, engine, manager), BattleLists.Bag(lists, notices, engine, manager));
        BattleNotices.AddVictory(notices, manager);
        OfferMainMenu(root, notices, leave, manager);
    }

    /// <summary>The way out closes once the battle is decided, so that a win is always recorded.</summary>
    static void OfferMainMenu(SceneObject root, SceneObject notices, UiButton leave, AttackManager manager)
    {
        var hub = root.Add("GameManager").Attach(new btnClickEvents());
        var question = notices.Ask("MainMenu Question", "Main Menu", "Leave this battle and go to the main menu?");
        question.Yes.OnClick(hub.btnMainMenu);
        leave.OnClick(question.Object.Show);
        manager.Ended += _ =>
        {
            leave.Object.Hide();
            question.Object.Hide();
        };
    }
}
