/// <summary>The live chat beside the picture. Its tips greet the killer, and its countdown sends him away.</summary>
public sealed partial class Chatroom : Component
{
    /// <summary>
    /// Counted in characters, with the markup included.
    /// </summary>
    const int LongestChat = 1400;
    const int PrivateShowTip = 1000;
    const int GoalOvershoot = 5;
    const int ChaseTimeGrowth = 5;
    const int SecondsInMinute = 60;

    public SceneObject chatCanvas = null!;
    public SoundSource tipAudioSource = null!;
    public SoundSource goalReachedAudioSource = null!;
    public SoundSource privateShowAudioSource = null!;
    public int tipCurrent;
    public int tipGoal = 100;

    /// <summary>Its parent is the countdown's panel.</summary>
    public UiText killerCountdownText = null!;

    /// <summary>Seconds that the killer may hunt. It grows with every attack.</summary>
    public int maxChaseTime = 15;

    /// <summary>Seconds between two lines.</summary>
    public MinMaxPair waitTime;
    public UiText uiChatText = null!;
    public UiText uiGirlName = null!;

    bool killerSpawned;
    bool privateShow;
    string wholeChat = "";
    Routine? countdown;

    SceneObject CountdownPanel => killerCountdownText.Transform.Parent!.SceneObject;

    /// <summary>A killer who arrives during a private show is never sent away.</summary>
    public void PrivateShowToggle(bool toggle) => privateShow = toggle;

    protected override void OnEnable()
    {
        Message.Tamsk.GirlNameRefreshEvent += GirlNameRefresh;
        Message.Enemy.SpawnToEvent += KillerAttack;
        Message.Enemy.AttackStoppedEvent += KillerDespawned;
    }

    protected override void OnDisable()
    {
        Message.Tamsk.GirlNameRefreshEvent -= GirlNameRefresh;
        Message.Enemy.SpawnToEvent -= KillerAttack;
        Message.Enemy.AttackStoppedEvent -= KillerDespawned;
    }

    protected override void OnStart()
    {
        chatCanvas.SetActive(true);
        // The lists must be read before the viewers are seated, and both must be done before the
        // loop starts, since its first line already draws on them.
        ReadWordLists();
        uiGirlName.Text = "GIRL Sennet";
        SeatViewers();
        Scheduler.Run(chatLoop(), this);
    }

    IEnumerator<Wait> chatLoop()
    {
        // Has no end of its own. Each pass draws a new pause from waitTime.
        while (true)
        {
            postToChat(nextLinePicker());
            yield return Wait.Seconds(waitTime.RandomValue);
        }
    }

    void postToChat(string line)
    {
        wholeChat += line;
        // Each line opens with a color tag, so cutting at such a tag drops old text without
        // leaving half a line or a stray closing tag. Math.Max keeps the whole text if the search
        // gives a negative index.
        if (wholeChat.Length > LongestChat)
            wholeChat = wholeChat[Math.Max(0, wholeChat.IndexOfNth("<color", 2))..];
        uiChatText.Text = wholeChat;
    }

    void KillerAttack(Transform? point, Humanoid.Agent.NavigationController.SpeedNav speed, bool jumpScare)
    {
        // Set before anything is posted, this stops random tips and the count of missing tokens
        // until KillerDespawned clears it.
        killerSpawned = true;
        // A countdown left from an earlier attack would otherwise run out during this one and send
        // the killer away too soon.
        countdown?.Stop();
        // With 40 of 100 tokens the tip is 100 - 40 + 5 = 65, which brings the total to 105. In a
        // private show the amount is fixed and the goal plays no part.
        postToChat(privateShow
            ? Tip(PrivateShowTip, privateShowAudioSource)
            : Tip(tipGoal - tipCurrent + GoalOvershoot, goalReachedAudioSource));

        CountdownPanel.SetActive(true);
        // No countdown starts here, so this class raises no DespawnEvent for such an attack.
        if (privateShow)
            killerCountdownText.Text = "PRIVATE SHOW IN PROGRESS";
        else
            countdown = Scheduler.Run(killerCountdown(maxChaseTime), this);
    }

    IEnumerator<Wait> killerCountdown(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            // 75 seconds read as 1:15 and 65 as 1:05, since formatTime pads a single digit with a
            // zero.
            killerCountdownText.Text = $"{left / SecondsInMinute}:{formatTime(left % SecondsInMinute)} REMAINING";
            yield return Wait.Seconds(1);
        }

        // Only asks for the killer to go. The tips and killerSpawned are reset when
        // AttackStoppedEvent reaches KillerDespawned.
        Message.Enemy.DespawnEvent?.Invoke();
        CountdownPanel.SetActive(false);
    }

    static string formatTime(int c) => c <= 9 ? $"0{c}" : $"{c}";

    void KillerDespawned()
    {
        tipCurrent = 0;
        killerSpawned = false;
        // Applies from the next attack, because a running countdown was given its length at the
        // start: 15 seconds, then 20, then 25.
        maxChaseTime += ChaseTimeGrowth;
        postToChat(Aside(tipColor, $"\n - Tips reset. NEW GOAL: {tipGoal} -"));
    }

    /// <summary>
    /// Draws from the list that OnStart reads, so the event must not come before that.
    /// </summary>
    void GirlNameRefresh() => uiGirlName.Text = $"GIRL ({girlNames.Random()})";
}
