/// <summary>Shows the logos one after another while the next scene loads, then hands over to it.</summary>
public sealed class SplashScreen : Component
{
    const float FadeSeconds = 1;
    const float HoldSeconds = 5;

    public Sprite _quorvaneLogo = null!;
    public Sprite? _quorvaneLogoJP;

    // Entry i of each list describes logo i.
    public List<Sprite> _devLogos = [];
    public List<Vector2> _devLogosScales = [];
    public List<Color> _devLogosColors = [];

    /// <summary>The least time spent here, counted down once the save store has loaded.</summary>
    public float _waitTime;
    [SceneName]
    public string _nextScene = "";

    [SceneName]
    public string _skipScene = "";
    public bool AutopickEnglish;
    public bool _ignoreLoading;

    /// <summary>A black image over the whole screen.</summary>
    public UiImage _overlay = null!;

    bool _allLogosSeen;
    bool _continueToNextScene;

    /// <summary>Goes on as soon as the next scene has loaded, whatever the logos are doing.</summary>
    public void JumpTo() => _continueToNextScene = true;

    protected override void OnCreate()
    {
        _devLogos.Insert(0, Host.Language == "ja" ? _quorvaneLogoJP ?? _quorvaneLogo : _quorvaneLogo);
        _devLogosScales.Insert(0, Vector2.One);
        _devLogosColors.Insert(0, Color.White);
        _overlay.Enabled = false;
        ShowLogo(0);
        Scheduler.Run(ShowLogos(), this);
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        if (!_ignoreLoading)
            MySaveStore.Load(force: false);

        if (AutopickEnglish)
            LanguageManager.language = "EN";

        Scheduler.Run(LoadNextScene(), this);
    }

    protected override void OnUpdate()
    {
        if (!_ignoreLoading && !MySaveStore.isLoaded())
            return;

        _waitTime = MathF.Max(0, _waitTime - Clock.Delta);
        if (_waitTime == 0 && _allLogosSeen)
            _continueToNextScene = true;
    }

    void ShowLogo(int index)
    {
        Require<SpriteRenderer>().Sprite = _devLogos[index];
        Transform.LocalScale = new Vector3(_devLogosScales[index], 1);
        Camera.Main?.Background = _devLogosColors[index];
    }

    IEnumerator<Wait> ShowLogos()
    {
        for (int i = 0; i < _devLogos.Count; i++)
        {
            ShowLogo(i);
            if (i > 0)
                Fade(from: 1, to: 0);

            yield return Wait.Seconds(FadeSeconds + HoldSeconds);
            if (i + 1 < _devLogos.Count)
                Fade(from: 0, to: 1);

            yield return Wait.Seconds(FadeSeconds);
        }

        _allLogosSeen = true;
    }

    void Fade(float from, float to)
    {
        Tween.KillAll(_overlay);
        _overlay.Enabled = true;
        _overlay.Alpha = from;
        _overlay.TweenAlpha(to, FadeSeconds).WithEase(Ease.Linear);
    }

    IEnumerator<Wait> LoadNextScene()
    {
        // A language chosen at an earlier start is not asked for again; the options screen changes it.
        string scene = AutopickEnglish || Preferences.Has(ControlsSettings.LanguageKey) ? _skipScene : _nextScene;
        if (Scenes.LoadInBackground(scene) is not { } load)
            yield break;

        load.MayActivate = false;
        while (!load.IsDone)
        {
            if (load.Progress >= SceneLoad.ReadyProgress && _continueToNextScene)
            {
                Log.Info("Going to " + scene);
                load.MayActivate = true;
            }

            yield return Wait.Frame;
        }
    }
}
