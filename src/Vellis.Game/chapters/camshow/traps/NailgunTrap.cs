namespace Tamsk;

/// <summary>A nail gun that fires along a pattern.</summary>
public sealed class NailgunTrap() : NailgunBase(defaultNailSpeed: 800)
{
    /// <summary>True for the steps in which it fires.</summary>
    public bool[] fireSpaces = [];

    /// <summary>Seconds before each pass of the pattern.</summary>
    public float delayStartSequence = 1;

    /// <summary>Seconds to a step.</summary>
    public float waitNextFire = 1;

    Light? nailLight;

    protected override void OnEnable() => NailTrigger.ResetNailEvent += reset;

    protected override void OnDisable() => NailTrigger.ResetNailEvent -= reset;

    protected override void OnStart()
    {
        base.OnStart();
        nailLight = GetInChildren<Light>(includeInactive: true);
        FrameLoop.Start(loopUpdate, this);
        Scheduler.Run(FollowPattern(), this);
    }

    protected override void reset()
    {
        base.reset();
        nailLight?.Enabled = false;
    }

    IEnumerator<Wait> FollowPattern()
    {
        while (true)
        {
            do
                yield return Wait.Frame;
            while (!IsActiveAndEnabled);

            yield return Wait.Seconds(delayStartSequence);
            foreach (var fires in fireSpaces)
            {
                if (fires)
                    fire();
                yield return Wait.Seconds(waitNextFire);
            }
        }
    }

    void fire()
    {
        reset();
        Shoot();
    }
}
