namespace Tamrek.Game;

// The mark that a strike leaves on the enemy for a moment.
public abstract partial class HeroController
{
    /// <summary>His bow has a mark of its own, and his marks do not swing.</summary>
    protected virtual bool IsArcher => false;

    public static SceneObject GetAttackMarkRecite(Enemy enemy) => enemy.attackMarkRecite;

    /// <summary>The mark of his primary weapon, which is the one that a strike shows; bare hands leave none.</summary>
    public SceneObject? GetAttackMarkPrimary(Enemy enemy) => MarkOf(Stats.GetEquipedWeapon(), enemy);

    public SceneObject? GetAttackMarkSecondary(Enemy enemy) => MarkOf(Stats.GetEquipedWeaponSecondary(), enemy);

    static IEnumerable<Wait> FlashMarkRecite(SceneObject attackMark)
    {
        attackMark.Show();
        SavePlayerData._instacne.auRecite.Play();
        yield return Wait.Seconds(0.5f);
        attackMark.Hide();
    }

    IEnumerable<Wait> FlashMark(SceneObject? attackMark)
    {
        attackMark?.Show();
        if (!IsArcher) attackMark?.Require<Animator>().Trigger("weaponAttackAnim");
        SavePlayerData._instacne.StrikeSound(Hero).Play();
        yield return Wait.Seconds(AttackManager.secondsAfterAttack);
        attackMark?.Hide();
    }

    SceneObject? MarkOf(WeaponGear? weapon, Enemy enemy) => weapon?.kind switch
    {
        null or WeaponKind.None => null,
        WeaponKind.Bow when !IsArcher => GetAttackMarkRecite(enemy),
        { } kind => enemy.attackMarks[kind],
    };
}
