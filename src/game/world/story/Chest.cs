/*
 * Pays the chest's reward once and keeps its picture in step with a story flag. OpenCloseChest
 * tests the flag, hands out the reward, sets the flag and then calls both save methods. WaitCall
 * only reads the flag, so a chest emptied on an earlier visit shows open without paying again.
 */
namespace Tamrek.Game;

/// <summary>The dungeon's treasure chest, which opens once in a game.</summary>
public sealed class Chest : SceneComponent
{
    public const string OpenedFlag = "Get500Dhirahm";

    const string Kebab = "Doner Kebab";

    public required Picture closeChest { get; init; }

    public required Picture openChest { get; init; }

    public required SpriteView View { get; init; }

    public void OpenCloseChest()
    {
        if (StoryFlags.IsSet(OpenedFlag))
            return;

        View.Sprite = openChest;
        // Without an AudioManager the chest opens silently and still pays.
        AudioManager.Instance?.Play("chest");
        SavePlayerData._instacne.totalItems.TotalDirhams += 500;
        // The item's itemCounter below repeats this 2, so change both together.
        Stock.Add(Kebab, 2);
        ItemDataName._instacne.itemdatalist.AddOnce(new Item
        {
            itemName = Kebab,
            itemDesc = "Increase Health",
            itemDoes = "Wafer-thin meat shavings cut from a huge vertically cooked kebab (Revives 100% of team Base HP).",
            itemCostCurrency = "290D",
            itemHpRewardCount = 290,
            itemIncreaseHP = "+100% Base HP",
            itemCounter = 2,
            itemCost = 290,
        });

        Achievements.Record.isOpenChest = true;
        Achievements.Award("Finders Keepers");
        // Bars every later call at the check above, as long as the flag stays set.
        StoryFlags.Set(OpenedFlag);
        SavePlayerData._instacne.SetPlayerData();
        ItemDataName._instacne.SetItemData();
    }

    /// <summary>Traces whether a touch that has just begun lies on the chest.</summary>
    public bool CheckForTouch()
    {
        if (Host.Input.TouchBegan is { } touch)
            DebugLog.Write(
                Space.ColliderAt(CameraControllerExterior._instance.cam.ToWorld(touch))?.Object == Object ? "HIT!" : "MISS");
        return false;
    }

    /// <summary>
    /// Repeats the check after each enabling, whereas OnStart covers only the start.
    /// </summary>
    protected override void OnEnabled() => After(0.07f, WaitCall);

    // Also before the first frame, so that an emptied chest is never glimpsed shut.
    protected override void OnStart() => WaitCall();

    void WaitCall()
    {
        // In other scenes the picture stays as it is until OpenCloseChest changes it.
        if (Stage.SceneName == "Upper Dungeon")
            View.Sprite = StoryFlags.IsSet(OpenedFlag) ? openChest : closeChest;
    }
}
