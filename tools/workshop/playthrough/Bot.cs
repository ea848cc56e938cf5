namespace Tamrek.Workshop;

/// <summary>
/// Plays the story at a person's pace. It reads the game's state to decide, and changes it only by keys and presses.
/// </summary>
/// <param name="seed">Decides its own whims, apart from the game's dice.</param>
/// <param name="verbose">Reports every battle and purchase as well as the milestones.</param>
/// <param name="grinds">
/// Whether it goes back to fight for experience after a defeat and for money when its purse is empty. Without, it fights
/// only the groups on its road, as a player does who never goes out of his way.
/// </param>
sealed partial class Bot(Playing game, int seed, TextWriter report, bool verbose, bool grinds = true)
{
    const double SecondsToRead = 4, SecondsToChoose = 2.5, SecondsInMenu = 5;
    const double Sociability = 0.5;
    const int HousesPerTown = 3;

    /// <summary>A game that has gone on this long is going round in circles.</summary>
    const double MostHours = 8;

    readonly Random whim = new(seed);

    /// <summary>The place on the road whose errands are being run.</summary>
    string place = "";

    /// <summary>The next place on the road after this one, if there is one.</summary>
    string? onward;

    public static int Surahs =>
        SurahDataName._instacne.surahdataname.SurahItems.Count(surah => surah.SurahName != SurahDataList.Sentinel);

    /// <summary>Whether it has heard the grandparents' last words.</summary>
    public bool HasFinished { get; private set; }

    public double Hours => game.Seconds / 3600;

    static SavePlayerData State => SavePlayerData._instacne;

    static int Purse => State.totalItems.TotalDirhams;

    public void Follow(IEnumerable<Stop> road)
    {
        game.Hold(Key.Space);
        game.WaitUntil(() => game.IsTalking);
        var stops = road.ToList();
        foreach (var (index, stop) in stops.Index())
        {
            (place, var battlesBefore) = (stop.Place, Battles.Count);
            onward = stops.Skip(index + 1).Select(later => later.Place).FirstOrDefault(later => later != place);
            met.Clear();
            foreach (var errand in stop.Errands)
            {
                TravelTo(place);
                errand(this);
            }
            var fights = Summary(Battles[battlesBefore..]);
            Note($"{place}: level {State.totalItems.CurrLevel}, {Purse} Dirhams, {Surahs} surahs{fights}");
        }
        Detail("achievements not earned: " + string.Join("; ", Achievements.Names.Where(name => !Achievements.IsEarned(name))));
    }

    public void TakeFirstSteps()
    {
        game.FinishTalk(SecondsToRead);
        game.Hold(Key.Down);
        game.WaitUntil(() => game.IsTalking);
        Settle();
    }

    /// <summary>Takes the elder's gift, and equips it by pressing whatever pulses.</summary>
    public void MeetElder()
    {
        game.Goto("AutoSpeekC");
        game.Hold(Key.Up, 0.2);
        game.WaitUntil(() => game.IsTalking);
        game.FinishTalk(SecondsToRead);
        foreach (var hinted in AssignObjects._instance.ArrayObj)
        {
            game.Wait(SecondsToChoose);
            game.Press(hinted!.Path);
        }
        game.CloseMenu();
        Settle();
    }

    /// <summary>Talks to some of the villagers here and reads some of the signs, nearest first.</summary>
    public void Chat()
    {
        var file = game.Scenes.Files.Get(game.Scene);
        var villagers = file.Characters.Select(character => character.Name)
            .Where(name => StoryTalks.Find(file.Name, name) == null && DialogueSelectorCharacter.NumberOf(file.Name, name) != null);
        var left = villagers.Concat(file.Signs.Select(sign => "Sign " + sign.Says))
            .Where(_ => whim.NextDouble() < Sociability).ToList();
        while (game.Scene == file.Name && Nearest(left.Select(Stage.Find).OfType<SceneObject>()) is { } next)
        {
            left.Remove(next.Name);
            TalkTo(next.Name);
        }
    }

    /// <summary>Looks into a few of the town's buildings that play no part in the story.</summary>
    public void CallAtHouses()
    {
        var houses = game.Scenes.Files.Get(place).Doors.Select(door => door.To).Distinct()
            .Where(to => SceneNames.IsInterior(to) && !ShopCatalogue.All.ContainsKey(to))
            .Where(to => StoryTalks.All.All(talk => talk.Scene != to));
        foreach (var house in houses.OrderBy(_ => whim.Next()).Take(HousesPerTown).ToList())
        {
            TravelTo(house);
            Chat();
        }
    }

    /// <summary>Walks up to someone and hears him out, unless he has had his say on the way and gone.</summary>
    public void TalkTo(string name)
    {
        if (Approach(name))
            Settle();
    }

    /// <summary>Walks on, whatever comes between, until the conversation with that character or thing opens.</summary>
    /// <returns>Whether he is still here to be talked to.</returns>
    bool Approach(string name)
    {
        var scene = game.Scene;
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            TravelTo(scene);
            if (Stage.Find(name) is not { } target)
                return false;
            game.Goto(target);
            if (game.HasControl)
                game.Hold(Key.Space);
            game.WaitUntil(() => game.IsTalking || game.HasControl || game.Battle != null);
            if (game.IsTalking && target.Exists() && game.IsAt(target))
                return true;
            Settle();
        }
        throw new PlayException($"{name} does not speak in {scene}.");
    }

    /// <summary>Sees through any talk, battle or scripted walk that has taken over, until the hero can walk again.</summary>
    void Settle()
    {
        // Some scenes open with a talk a moment after they start, and a hint can keep the pad away for a while.
        const double Moment = 0.4, LongestWait = 12 * 60;
        do
        {
            game.WaitUntil(() => game.HasControl || game.IsTalking || game.IsShopping || game.Battle != null, LongestWait);
            if (Hours > MostHours)
                throw new PlayException($"The bot is still in {game.Scene} after {MostHours} hours.");
            if (game.Battle != null)
                FightBattle();
            else if (game.IsTalking)
                Listen();
            else if (game.IsShopping)
                game.LeaveShop();
            game.Wait(Moment);
        }
        while (!game.HasControl);
    }

    void Listen()
    {
        const int Fare = 50;
        if (game.CanPress("YesButton") && Purse >= Fare)
        {
            game.Wait(SecondsToRead);
            game.Press("YesButton");
            return;
        }

        var isEnding = DirectionHandler.chrName == "Grandparents";
        game.FinishTalk(SecondsToRead);
        HasFinished |= isEnding;
    }

    SceneObject? Nearest(IEnumerable<SceneObject> things) =>
        things.OrderBy(thing => Vector2.Distance(thing.Position, game.HeroPosition!.Value)).FirstOrDefault(game.CanReach);

    void Note(string line) => report.WriteLine($"{TimeSpan.FromSeconds(game.Seconds):h\\:mm}  {line}");

    void Detail(string line)
    {
        if (verbose)
            Note("    " + line);
    }
}
