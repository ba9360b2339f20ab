/*
 * Translates a named pace into numbers for the navigation agent and the motor. The Speed setter
 * passes each pace through SetPace, which stores the share that OnUpdate later applies to the
 * path's velocity and gives the agent its speed and handling.
 */
namespace Humanoid.Agent;

public abstract partial class NavigationControllerBase
{
    public enum SpeedNav
    {
        Walk,
        WalkBrisk,
        Run,
        RunQuick,
        Crawling,
        WalkSlow,
    }

    /// <summary>The share of the path's velocity that goes to the motor.</summary>
    [Runtime] public float CurrentSpeed;

    /// <summary>
    /// Walk is the zero value, so this reads Walk before any pace has been applied; SetUp still
    /// assigns Walk to run the setter.
    /// </summary>
    SpeedNav speedNavMine;

    /// <summary>The pace. Whoever has been brought to <see cref="SpeedNav.Crawling"/> never gets up again.</summary>
    [Runtime]
    public SpeedNav Speed
    {
        get => speedNavMine;
        set
        {
            // The old pace is tested, not the new one, so the first change to Crawling goes
            // through and later assignments are ignored.
            if (speedNavMine == SpeedNav.Crawling)
                return;

            speedNavMine = value;
            switch (value)
            {
                case SpeedNav.Walk:
                    SetPace(share: 0.4f, speed: 1, isBrisk: false);
                    Animator.Speed = 0.8f;
                    break;
                case SpeedNav.WalkBrisk:
                    SetPace(share: 0.4f, speed: 1.5f, isBrisk: true);
                    Animator.Speed = 0.8f;
                    break;
                case SpeedNav.Run:
                    SetPace(share: 1, speed: 1, isBrisk: true);
                    break;
                case SpeedNav.RunQuick:
                    // At full agent speed the wish is 5 × 1.5 = 7.5, which Steer limits to 1, as
                    // much as Run gives. The greater speed therefore comes from the motor's
                    // multiplier on root motion.
                    SetPace(share: 1.5f, speed: 5, isBrisk: true);
                    Motor.MoveSpeedMultiplier = 1.5f;
                    Motor.m_AnimSpeedMultiplier = 1;
                    break;
                case SpeedNav.Crawling:
                    SetPace(share: 1, speed: 0.8f, isBrisk: false);
                    break;
                case SpeedNav.WalkSlow:
                    SetPace(share: 0.4f, speed: 0.6f, isBrisk: false);
                    Animator.Speed = 1;
                    break;
            }
        }
    }

    void SetPace(float share, float speed, bool isBrisk)
    {
        CurrentSpeed = share;
        NavMeshAgent.SetPace(speed, isBrisk);
    }
}
