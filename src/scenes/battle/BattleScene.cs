namespace Tamrek.Scenes;

/// <summary>The one template that every battle scene is built from. A battle is drawn wholly in the interface.</summary>
public static class BattleScene
{
    /// <param name="backdrop">That of the place the party came from, if it names one.</param>
    public static void Build(SceneObject root, BattleEntry battle, string? backdrop)
    {
        Holders.AddTo(root);
        HeroGear.AddTo(root);
        Bags.AddTo(root);

        var screen = root.Canvas("Battle", Skin.WorldOrder);
        screen.Image("Backdrop", Place.Fill(), "backdrops/" + (backdrop ?? battle.Backdrop)).Fit = Fit.Cover;
        var slots = EnemyLine.AddTo(screen, battle);
        var redFlash = BattleNotices.RedFlash(screen);
        var lists = screen.Add("Lists");
        var portraits = PartyPanel.AddTo(screen, root);
        var commands = new BattleCommands(screen);
        var message = screen.Panel("Message", Place.At(Anchor.Top, 0, 22, 1360, 96), "card-teal")
            .Label("Text", Place.Fill(40, 10, 40, 12), $"{battle.Name} blocks the way!", 44, bold: true);
        var notices = root.Canvas("Notices", Skin.PopupOrder);

        var engine = root.Add("AttackManager");
        var manager = engine.Attach(new AttackManager
        {
            battle = battle,
            buttonManager = engine.Attach(new ButtonManager { buttonsAttackPanel = commands.Actions, buttonsPlayerPanel = portraits }),
            eventText = message,
            btnFight = commands.Fight,
            btnAllflee = commands.FleeAll,
            btnRecite = commands.Recite,
            recite_overly = commands.ReciteLock,
            playerActionPanel = commands.ActionPanel,
            targetPanel = commands.TargetPanel,
            redScreenFlash = redFlash,
            PopupSurahMsg = BattleNotices.Warning(notices, "PopupSurahMsg", "Not enough Emaan points for this surah", new PopUpHide()).Popup,
            warningAttackPanel = BattleNotices.Totals(notices),
            gameOverScreen = BattleNotices.GameOver(notices),
            auFlee = engine.Sound("au_Flee", "flee"),
            auRefuse = engine.Sound("au_Refuse", "refuse"),
        });
        root.Add("BattleManager").With(new UIEventReceiver()).With(new BattleManager
        {
            allEnemy = slots,
            thisLevelData = new() { playersInBattle = Enum.GetValues<Hero>(), setLevel = battle.Level },
        });

        foreach (var hero in Enum.GetValues<Hero>())
            portraits[(int)hero].OnClick(() => manager.SelectedPlayer(hero));
        commands.Wire(manager, BattleLists.Surahs(lists, engine, manager), BattleLists.Bag(lists, notices, engine, manager));
        BattleNotices.AddVictory(notices, manager);
    }
}
