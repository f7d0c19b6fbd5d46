namespace Solvane.Playthrough;

/// <summary>One first game, played by someone who stays for an hour and then looks in four times a day.</summary>
public sealed class Campaign : IDisposable
{
    private static readonly TimeSpan FirstSitting = TimeSpan.FromHours(1);
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Breather = TimeSpan.FromMinutes(2);

    /// <summary>The hours from one visit to the next. The last is the night, for which the game is quit.</summary>
    private static readonly int[] HoursApart = [4, 4, 4, 12];

    private readonly TestGame _game;
    private readonly Hands _hands;
    private readonly Player _player;
    private readonly TextWriter _diary;

    /// <param name="seed">Decides the islands and the luck in battle.</param>
    /// <param name="diary">Hears what the player does, and how things stand after each visit.</param>
    public Campaign(int seed, TextWriter diary)
    {
        _game = TestGame.FirstStart(seed);
        _diary = diary;
        _hands = new Hands(_game, diary);
        _player = new Player(_hands);
    }

    public Timeline Timeline { get; } = new();

    /// <summary>The game as it stood with the monument finished.</summary>
    public byte[]? SaveBeforeAscension { get; private set; }

    /// <summary>Plays from the first tap until the goal is reached or overdue.</summary>
    public void PlayUntil(Milestone goal)
    {
        PlayFirstSitting();
        var start = TimeSpan.Zero;
        for (var visit = 0; !Timeline.Has(goal) && Now <= goal.Latest; visit++)
        {
            start += TimeSpan.FromHours(HoursApart[visit % HoursApart.Length]);
            if ((visit + 1) % HoursApart.Length == 0)
            {
                _game.Restart(start - Now);
            }
            else
            {
                _game.Pass(seconds: (int)(start - Now).TotalSeconds);
            }

            PlayVisit();
        }
    }

    public void Dispose() => _game.Dispose();

    private void PlayFirstSitting()
    {
        for (var lastBusy = Now; Now < FirstSitting; _game.Watch(seconds: Glance.Seconds))
        {
            var (begun, clicks) = (Now, _hands.Clicks);
            _player.TakeTurn();
            if (_hands.Clicks > clicks)
            {
                Timeline.NoteWait(begun - lastBusy);
                lastBusy = Now;
            }

            Timeline.NoteProgress();
        }

        _hands.IsPractised = true;
    }

    private void PlayVisit()
    {
        for (var end = Now + Visit; Now < end; _game.Pass(minutes: Breather.Minutes))
        {
            _player.TakeTurn();
            Timeline.NoteProgress();
        }

        _player.Leave();
        _player.Describe(_diary);
        if (Home.All<Monument>().FirstOrDefault() is { HasUpgrade: false } monument)
        {
            Ascend(monument);
        }
    }

    private void Ascend(Monument monument)
    {
        SaveBeforeAscension = _game.Snapshot();
        _hands.Ascend(monument, EnumAscensionPerk.Flagship);
        _game.Restart();
        Timeline.NoteProgress();
    }
}
