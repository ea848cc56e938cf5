/*
 * Works through the list of earned but not yet shown achievements, which Achievements.Earn fills
 * and the saved record holds. Enabling it resets the card, sorts the list and starts a routine
 * that presents entries until Next finds none. Each entry leaves the list during its own
 * presentation, and the record is saved afterwards.
 */
namespace Tamrek.Game;

/// <summary>The achievement popup: it presents the queued achievements one after another, then hides itself.</summary>
public sealed class GetAchivement : SceneComponent
{
    const float ScaleSeconds = 0.7f;

    public required UiText txt_achiveName, txt_achiveDesc;
    public required UiImage achive_img;

    /// <summary>The card that grows in and shrinks away.</summary>
    public required SceneObject achive_In_img;
    public required Animator anim_achive;

    /// <summary>Plays whenever it is enabled.</summary>
    public required SoundSource sound;

    static List<string> Queue => Achievements.Record.GetsAchievementName;

    protected override void OnEnabled()
    {
        Rest();
        // Next takes from the end, so the sorted names appear in reverse: Skewered comes before
        // Arachnid.
        Queue.Sort(StringComparer.OrdinalIgnoreCase);
        Cancel();
        After(0.1f, WaitCall);
    }

    void WaitCall() => Run(Play_achivement());

    /// <summary>The last queued achievement. A name that the catalogue lacks could never be shown, so it is dropped.</summary>
    static AchivementSaveData? Next()
    {
        // The sentinel is spared from the removal although the catalogue may lack it; the search
        // below passes over names without an entry.
        if (Queue.RemoveAll(name => name != LevelsAchivementDataList.Sentinel && AchievementCatalogue.Find(name) is null) > 0)
            Achievements.Save();
        return Queue.Select(AchievementCatalogue.Find).LastOrDefault(entry => entry is not null);
    }

    IEnumerable<Wait> Play_achivement()
    {
        while (Next() is { } entry)
            foreach (var wait in Present(entry)) yield return wait;
        Object.Hide();
    }

    IEnumerable<Wait> Present(AchivementSaveData entry)
    {
        achive_img.Sprite = Host.Content.Picture(entry.achive_spt);
        txt_achiveName.Text = entry.achive_name;
        yield return Wait.Seconds(0.1f);
        achive_In_img.Show();
        Tween.ScaleTo(achive_In_img, 1, ScaleSeconds);
        yield return Wait.Seconds(1);
        anim_achive.Enabled = sound.Enabled = true;
        yield return Wait.Seconds(1.5f);
        txt_achiveName.Text = "";
        yield return Wait.Seconds(0.7f);
        txt_achiveDesc.Text = entry.achive_de;
        // Without this removal Next would return the same entry again and the loop would not end.
        Queue.Remove(entry.achive_name);
        if (Next() is not null) yield return Wait.Seconds(0.3f);
        Achievements.Save();
        yield return Wait.Seconds(1);
        anim_achive.SetFlag("isClose", true);
        yield return Wait.Seconds(1);
        Tween.ScaleTo(achive_In_img, 0, ScaleSeconds);
        // Slightly longer than the 0.7 seconds of shrinking, so the card is gone before Rest hides
        // it.
        yield return Wait.Seconds(0.8f);
        Rest();
    }

    /// <summary>
    /// Switching the sound off here is what lets it play again for the next entry.
    /// </summary>
    void Rest()
    {
        anim_achive.Enabled = sound.Enabled = false;
        anim_achive.SetFlag("isClose", false);
        txt_achiveDesc.Text = "";
        achive_In_img.Scale = Vector2.Zero;
        achive_In_img.Hide();
    }
}
