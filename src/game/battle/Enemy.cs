namespace Tamrek.Game;

/// <summary>One enemy in a battle: its health, and the blow that it deals each hero, which stays the same all battle.</summary>
public sealed partial class Enemy : SceneComponent
{
    /// <summary>Its key in <see cref="EnemyKind"/>. The player reads the object's name.</summary>
    public required string enemyName;
    public required float enemyHealth;

    /// <summary>Its place in the line, from the left.</summary>
    public required int Slot;
    public required UiButton button;

    /// <summary>Has the triggers "Attack", "Hit" and "Die".</summary>
    public required Animator animator;
    public required UiImage healthBar;
    public required UiText txtEnemyhp;

    /// <summary>The number that a strike knocks out of it.</summary>
    public required FloatingNumber damage;

    /// <summary>The mark that each kind of weapon leaves, and the recitation's light.</summary>
    public required IReadOnlyDictionary<WeaponKind, SceneObject> attackMarks;
    public required SceneObject attackMarkRecite;

    /// <summary>Points at it while it can be tapped.</summary>
    public required SceneObject targetMarker;
    public required SoundSource auDown;

    /// <summary>The sound of its attack, if it has no animal's cry.</summary>
    public SoundSource? auAttack;

    public float enemyFullHealth;

    /// <summary>The base blow.</summary>
    public float enemyAttack;

    /// <summary>The base blow less each hero's defence and shield.</summary>
    public PerHero<float> enemyAttackFor;

    AttackManager attackManager = null!;

    public bool IsAlive => enemyHealth > 0;

    /// <summary>The part of a base blow that the hero's shield takes: its drawn percentage, a half rounding to even.</summary>
    public static float GetEnemyAttackFor(Hero hero, float _enemyAttack) => HeroStats.Of(hero).GetEquipedShield() is { } shield
        ? MathF.Round(Math.Max(0, shield.GetEnemyReducedAttack() * _enemyAttack / 100))
        : 0;

    /// <summary>Draws the base blow of a kind and makes it this enemy's.</summary>
    public int GetEnemyAttak(string _enemyName) => (int)(enemyAttack = EnemyKind.Of(_enemyName).Blow.Draw());

    /// <summary>Takes a strike. The health bar follows later, by <see cref="ShowHealth"/>.</summary>
    public void TakeStrike(float power)
    {
        enemyHealth = Math.Max(0, enemyHealth - power);
        animator.Trigger("Hit");
        damage.Show(-power);
    }

    /// <summary>Shows the bow's mark if Zavozo holds a weapon, and hides it if he does not.</summary>
    public void waitCallRahil() => attackMarks[WeaponKind.Bow].Shown =
        HeroStats.Of(Hero.Zavozo).GetEquipedWeapon() is { name: not ItemCatalogue.DefaultWeapons };

    public void ShowHealth()
    {
        txtEnemyhp.Text = $"{enemyHealth.Text()}/{enemyFullHealth.Text()}";
        healthBar.FillAmount = enemyHealth / enemyFullHealth;
    }

    protected override void OnStart()
    {
        attackManager = Stage.Find<AttackManager>()!;
        enemyFullHealth = enemyHealth;
        ShowHealth();
        GetEnemyAttak(enemyName);
        After(0.5f, WaitenemyAttackForPlayerData);
    }

    void WaitenemyAttackForPlayerData()
    {
        foreach (var hero in Enum.GetValues<Hero>())
        {
            var defence = SavePlayerData._instacne.Record(hero).Total_Defence;
            enemyAttackFor[hero] = Math.Max(0, enemyAttack - defence - GetEnemyAttackFor(hero, enemyAttack));
        }
    }
}
