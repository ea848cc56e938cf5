namespace Tamrek.Game;

/// <summary>Two trees of skills and a budget of points to spread over them. It is not saved and has no effect.</summary>
public sealed class Skilltree : SceneComponent
{
    const int PointsPerBand = 2;

    /// <summary>The level of each band, and how many nodes of each tree are open once it is reached.</summary>
    public static readonly IReadOnlyList<(int Level, int Left, int Right)> Bands =
        [(7, 1, 1), (16, 2, 4), (28, 4, 11), (43, 5, 14)];

    public static int availSkillPoints;

    public required SceneObject assignPanel;
    public required UiText skillPoints, assignTitle, assignDesc;

    /// <summary>The caption of the assign panel's button.</summary>
    public required UiText assignCaption;
    public required Skill[] leftTree, rightTree;
    public int currentLevel;

    Skill? opened;
    int? shownPoints;

    static BattleManager? Battle => BattleManager.instance.Exists() ? BattleManager.instance : null;

    Skill[] Nodes => field ??= [.. leftTree, .. rightTree];

    /// <summary>Builds the tree, which a battle's set-up then does not do again.</summary>
    public void GenerateSkillTree()
    {
        Battle?.battleSetupEvent -= GenerateSkillTree;
        ResetSkillTree();
    }

    /// <summary>Hides every marker and hands out the whole budget again; the nodes keep their counts.</summary>
    public void ResetSkillTree()
    {
        DisableSkillIcons();
        DisablePointsIcons();
        SetCurrentLevel();
        SetSkillPoints();
    }

    /// <summary>Takes the level of the battle under way or, outside battle, of the last one.</summary>
    public void SetCurrentLevel() => currentLevel = Battle?.thisLevelData.setLevel ?? SavePlayerData._instacne.tamreshdata.Level;

    public void SetSkillPoints()
    {
        availSkillPoints = 0;
        foreach (var band in Bands.TakeWhile(band => currentLevel >= band.Level))
        {
            availSkillPoints += PointsPerBand;
            foreach (var node in leftTree.Take(band.Left).Concat(rightTree.Take(band.Right))) node.Button.Interactable = true;
        }
    }

    /// <summary>Opens the assign panel for a node.</summary>
    public void SetAssignPanel(Skill node)
    {
        opened = node;
        assignPanel.Show();
        (assignTitle.Text, assignDesc.Text) = (node.titleText, node.descriptionText);
        assignCaption.Text = node.addSkill ? "Assign" : "Take back";
    }

    /// <summary>The assign panel's button: acts on the node opened last.</summary>
    public void Assign()
    {
        if (opened == null) return;
        opened.AddPoints();
        SetAssignPanel(opened);
    }

    public void DisableSkillIcons() => SetUnassigned(interactable: false);

    public void EnableSkillIcons() => SetUnassigned(interactable: true);

    public void ResetIcons()
    {
        foreach (var node in Nodes.Where(node => node.levelForSkill == currentLevel)) node.Button.Interactable = true;
    }

    public void DisablePointsIcons()
    {
        foreach (var marker in Nodes.SelectMany(node => node.points)) marker.Hide();
    }

    protected override void OnStart()
    {
        Battle?.battleSetupEvent += GenerateSkillTree;
        GenerateSkillTree();
    }

    protected override void OnFrame()
    {
        if (shownPoints != availSkillPoints) skillPoints.Text = "Available Skill Points: " + availSkillPoints.Text();
        shownPoints = availSkillPoints;
        if (availSkillPoints <= 0) DisableSkillIcons();
    }

    void SetUnassigned(bool interactable)
    {
        foreach (var node in Nodes)
            if (!node.skillAdded)
                node.Button.Interactable = interactable;
    }
}
