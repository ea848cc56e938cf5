namespace Tamrek.Game;

/// <summary>A node of the skill tree. Assigning gives it a first point and a second, then takes them back in turn.</summary>
public sealed class Skill : SceneComponent
{
    public required string titleText, descriptionText;

    /// <summary>At exactly this level the node can be pressed again after any assignment.</summary>
    public required int levelForSkill;

    /// <summary>The markers of its first and second point.</summary>
    public required IReadOnlyList<SceneObject> points;

    /// <summary>While set, the node stays pressable when the points run out.</summary>
    public bool skillAdded;

    /// <summary>Whether the next press adds a point rather than taking one back.</summary>
    public bool addSkill = true;
    public int skillCount;

    public UiButton Button => field ??= Object.Require<UiButton>();

    public void AddPoints()
    {
        if (!addSkill) TakeBack();
        else if (Skilltree.availSkillPoints >= 1) Add();
        Object.GetAbove<Skilltree>()?.ResetIcons();
        DebugLog.Write($"addSkill: {addSkill} - skillCount: {skillCount.Text()}");
    }

    void Add()
    {
        var first = !points[0].Shown;
        points[first ? 0 : 1].Show();
        skillAdded |= first;
        Skilltree.availSkillPoints--;
        addSkill = ++skillCount < 2;
    }

    void TakeBack()
    {
        var second = points[1].Shown;
        points[second ? 1 : 0].Hide();
        skillAdded &= !second;
        Skilltree.availSkillPoints++;
        addSkill = --skillCount <= 0;
    }
}
