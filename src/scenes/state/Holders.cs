/*
 * Adds the level manager, the saved-state object with its data components and notices, and, if
 * none exists yet, the database. StateHolder creates the sounds under their own object and returns
 * the state component that refers to them.
 */
namespace Tamrek.Scenes;

/// <summary>What every scene carries before anything else: the game's state, the shared sounds and the notices.</summary>
public static class Holders
{
    /// <summary>
    /// Only the database is guarded against being added twice, so call this once for each scene
    /// root.
    /// </summary>
    public static void AddTo(SceneObject sceneRoot)
    {
        sceneRoot.Add("LevelManager").Attach(new LevelManager());
        // The notices are passed as methods, so a window is built only when its component calls
        // for one.
        sceneRoot.Add("SavePlayerData")
            .With(StateHolder(sceneRoot.Add("Sound_Obj")))
            .With(new PlayerPrefabData())
            .With(new SurahDataName())
            .With(new ItemDataName())
            .With(new WeaponDataName())
            .With(new AchiveMentDataName())
            .With(new SaveDamageNotice { Notice = Notices.Damage })
            .With(new UnsavedNotice { Notice = Notices.Unsaved });

        // The side database is created once, by the first scene of the run.
        if (!DatabaseManager.Instance.Exists())
            sceneRoot.Add("DatabaseManager").With(new DatabaseManager()).With(new TableJsonFiles { files = ["items"] });
    }

    /// <summary>
    /// Each Sound call adds a named source under the given object as the initialiser runs. The
    /// achievement popup is different: the field holds the Build method, and no card is made here.
    /// </summary>
    static SavePlayerData StateHolder(SceneObject sounds) => new()
    {
        PopUpAchiveMent = AchievementPopup.Build,
        auLevelUp = sounds.Sound("au_levelUp", "level-up"),
        auEarnedDirahm = sounds.Sound("au_dirahm", "dirhams"),
        auGameSave = sounds.Sound("au_GameSave", "save"),
        auRecite = sounds.Sound("au_Recite", "recite"),
        auTAttack = sounds.Sound("au_TAttack", "strike-tamrek"),
        auRAttack = sounds.Sound("au_RAttack", "strike-zavozo"),
        auLAttack = sounds.Sound("au_LAttack", "strike-laith"),
        auDogBattal = sounds.Sound("au_DogBattal", "cry-dog"),
        auViperBattal = sounds.Sound("au_ViperBattal", "cry-viper"),
        auBatBattal = sounds.Sound("au_BatBattal", "cry-bat"),
        auFrogBattal = sounds.Sound("au_FrogBattal", "cry-frog"),
        auWolfBattal = sounds.Sound("au_WolfBattal", "cry-wolf"),
        auRattleSnakeBattle = sounds.Sound("au_RattleSnakeBattle", "cry-rattlesnake"),
        auBoar = sounds.Sound("au_Boar", "cry-boar"),
        auPurchaseOk = sounds.Sound("au_PurchaseOk", "purchase"),
    };
}
