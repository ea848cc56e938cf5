/*
 * Applies what a finished talk does to the story: a battle, a gift, a shop or chest, a new
 * companion, or the hero's freedom to walk on. EndDialogue calls ApplyOutcome once the box is
 * closed, and that picks at most one outcome from the scene and DirectionHandler.chrName. Story
 * flags keep the joining and giving outcomes from happening twice. Outcomes that end in AwaitHint
 * hide the pad again, so they must run after EndDialogue's own ShowPad.
 */
namespace Tamrek.Game;

// What the end of a conversation does to the story.
public sealed partial class DialogueManager
{
    /// <summary>The store's mark that the grandparents are free but have not yet had their say.</summary>
    public const string GrandparentsWaitingKey = "GrandparentsWaiting";

    /// <summary>
    /// What its slots hold depends on the scene: tmpObj and Entry(2) are the grandparents in the
    /// Mansion, but the object to pulse as a hint in the Village, Swamp or Forest.
    /// </summary>
    static AssignObjects Scene => AssignObjects._instance;

    /// <summary>Brings the freed grandparents up to the hero.</summary>
    public static void BringGrandparents()
    {
        Hero.TakeControl();
        Scene.tmpObj?.Require<OldManMover>().wayPoints = Scene.oldManList_1;
        Scene.Entry(2)?.Require<OldWomanMove>().wayPoints = Scene.oldWomanList_1;
        Scene.tmpObj?.Show();
        Scene.Entry(2)?.Show();
    }

    /// <summary>Points a new player at the pad's "down" button.</summary>
    public static void ShowFirstStepHint()
    {
        Scene.OtherObj?.Show();
        Hints.Start(Scene.tmpObj, Pulse.Deep);
    }

    void ApplyOutcome()
    {
        var speaker = DirectionHandler.chrName;
        DebugLog.Write($"The talk with {speaker} ends in {Stage.SceneName}");
        // A battle that starts leaves the gift untried. GiveIfDue is also true for a surah already
        // given, so its speaker never reaches the switch in that scene.
        if (BossBattles.StartIfUnbeaten(speaker) || SurahGifts.GiveIfDue(speaker))
            return;

        // The first matching case wins, so a shopkeeper opens the shop in whatever scene he
        // stands, and the guarded first-house case must stay above the general one. A pair that
        // matches nothing ends without further effect.
        switch (Stage.SceneName, speaker)
        {
            case var _ when StoryTalks.IsShopkeeper(speaker):
                OpenShop();
                break;
            case ("Upper Dungeon", "chest"):
                objChest?.OpenCloseChest();
                break;
            case ("Mansion", "Yabunon"):
                FreeGrandparents();
                break;
            case ("Mansion", "Grandparents"):
                SendGrandparentsHome();
                break;
            case (SceneNames.FirstHouse, _) when JoyStickControllerWithButtons.AwaitsOpeningWalk:
                ShowFirstStepHint();
                break;
            case (SceneNames.FirstHouse, _):
                Hero.GiveControl();
                break;
            case ("Village", _):
                EndVillageTalk();
                break;
            case ("Cabin" or "Rain Town", "Fisherman"):
                ObjectPool._instance.SetOut();
                break;
            case ("Swamp", _) when !StoryFlags.IsSet("LaithJoin"):
                JoinLaith();
                break;
            case ("Forest", "Bandit") when !StoryFlags.IsSet("ZavozoJoin"):
                EndBanditTalk();
                break;
            case ("Forest", not ("Lady" or "Bandit")) when ZavozoAwaitsMapLook():
                Hints.Start(Scene.Entry(2), Pulse.A);
                break;
        }
    }

    /// <summary>
    /// Once the bandits have gone and Zavozo has brought his map, whoever the hero talks to in the forest points him back
    /// at the menu until he has looked at it.
    /// </summary>
    static bool ZavozoAwaitsMapLook() => DialogueTrigger.instance.PlayerName != "Player_Rahil"
        && StoryFlags.IsSet("ZavozoJoin") && !StoryFlags.IsSet("ForestBattelMap");

    void OpenShop()
    {
        if (objectToShow == null)
            return;
        objectToHide.Hide();
        objectToShow.Show();
    }

    void EndVillageTalk()
    {
        Hero.GiveControl();
        // Tests charname, not chrName: both talkFast and the talk button set it for the elder. Any
        // other villager, or the elder once the flag is set, only gives control back.
        if (DialogueSelectorCharacter.instance.charname != "oldman" || StoryFlags.IsSet("VillageElder"))
            return;

        Stock.Add("Bronze Leaf", 1);
        Receive("Bronze leaf", "Bronze Leaf");
        StoryFlags.Set("VillageElder");
        AwaitHint(Scene.tmpObj, Pulse.A);
    }

    /// <summary>The hero's talk with the bandits brings Zavozo; Zavozo's own talk makes him one of the party.</summary>
    void EndBanditTalk()
    {
        // RahialTalk starts Zavozo's talk under the name "Bandit", so both talks arrive here and
        // only PlayerName tells them apart. The hero's talk leaves ZavozoJoin unset, which lets
        // the second one through.
        if (DialogueTrigger.instance.PlayerName == "Player_Rahil")
        {
            JoinZavozo();
            return;
        }
        Hero.TakeControl();
        CameraControllerExterior._instance.Object.Require<CameraZoomScript>().Enabled = true;
        // Places the object just beside the hero: with him at (3, 2) it stands at (3.5, 2.1).
        ObjectPool._instance.tmplist[2].Object.Position = Hero.Object.Position + new Vector2(0.5f, 0.1f);
        Scene.Entry(2)?.Hide();
    }

    void JoinZavozo()
    {
        const string Bow = "Hunting Bow";
        var state = SavePlayerData._instacne;
        // Raises a party of 1 to 2 but leaves 3 at 3, in case Laith joined first. The count and
        // the bow are set before Receive, which saves them.
        state.totalItems.CntPlayers = Math.Max(2, state.totalItems.CntPlayers);
        state.rahialdata.GetPrimaryWeapons.Add(Bow);
        state.rahialdata.EquipPrimaryWeaponsName = Bow;
        HeroStats.Of(Game.Hero.Zavozo).weaponController.EquipWeapon();
        Receive(Bow, Bow);
        StoryFlags.Set("ZavozoJoin");
        Host.Store.SetInt(btninteractable.SpokenKey, 1);
        Achievements.Record.isHuntingBow = true;
        Achievements.Award("It takes two to waffle");

        Hero.GiveControl();
        AwaitHint(Scene.Entry(2), Pulse.A);
    }

    void JoinLaith()
    {
        SavePlayerData._instacne.totalItems.CntPlayers = 3;
        SavePlayerData._instacne.SetPlayerData();
        // Closes the Swamp case in ApplyOutcome, and makes RewardLines.IsDue false there, so the
        // joining line is not announced again.
        StoryFlags.Set("LaithJoin");
        Achievements.Award("3 is a jama’ah");

        ObjectPool._instance.MainCollider?.Object.Hide();
        Hero.GiveControl();
        AwaitHint(Scene.tmpObj, Pulse.A);
    }

    /// <summary>Notes a piece of gear that the story gives, and saves.</summary>
    static void Receive(string storyItem, string gear)
    {
        SavePlayerData._instacne.getTotalItems.getitems.Add(storyItem);
        WeaponDataName._instacne.AddName(gear);
        SavePlayerData._instacne.SetPlayerData();
        ItemDataName._instacne.SetItemData();
        WeaponDataName._instacne.SetWeaponNameData();
    }

    static void FreeGrandparents()
    {
        // The talk is noted and OtherObj hidden either way; the grandparents come only if Yabunon
        // is beaten. Their waiting mark stays 1 until SendGrandparentsHome clears it.
        StoryFlags.Set("SpeekYabunon");
        Scene.OtherObj?.Hide();
        if (!StoryFlags.IsSet("DefectedYabunon"))
            return;
        Host.Store.SetInt(GrandparentsWaitingKey, 1);
        BringGrandparents();
    }

    static void SendGrandparentsHome()
    {
        Host.Store.SetInt(GrandparentsWaitingKey, 0);
        Scene.tmpObj?.Require<OldManMover>().Leave(Scene.oldManList_2);
        Scene.Entry(2)?.Require<OldWomanMove>().Leave(Scene.oldWomanList_2);
    }
}
