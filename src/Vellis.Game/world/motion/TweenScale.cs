/// <summary>Pulses for ever: through a list of sizes, and back through them again.</summary>
public sealed class TweenScale : Component
{
    public Vector3TweenGoal[] goals = [];

    public Tween? sequence { get; private set; }

    protected override void OnStart()
    {
        Vector3 start = Transform.LocalScale;
        float total = goals.Sum(goal => goal.Duration);
        sequence = new Tween(Transform, total, () => share => Transform.LocalScale = ScaleAt(share * total, start))
            .WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    Vector3 ScaleAt(float time, Vector3 reached)
    {
        foreach (Vector3TweenGoal goal in goals)
        {
            if (time < goal.Duration)
                return Vector3.Lerp(reached, goal.Goal, Ease.OutQuad.Apply(time / goal.Duration));
            time -= goal.Duration;
            reached = goal.Goal;
        }

        return reached;
    }

    /// <summary>A size, and the seconds it takes to get there.</summary>
    public sealed class Vector3TweenGoal
    {
        public Vector3 Goal;
        public float Duration;
    }
}
