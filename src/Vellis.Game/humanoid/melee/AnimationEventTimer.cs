/// <summary>Sends each of its timed events once in every loop of an animator state.</summary>
public class AnimationEventTimer : StateBehaviour
{
    protected EventTime[] eventsTimed = [];
    protected AnimatorStateInfo info;

    /// <summary>The loop being played, counted from 1.</summary>
    float count = 1;

    public override void OnEnter(Animator animator, AnimatorStateInfo state)
    {
        info = state;
        count = 1;
        Rearm();
    }

    public override void OnUpdate(Animator animator, AnimatorStateInfo state)
    {
        float time = state.NormalizedTime;
        for (int i = 0; i < eventsTimed.Length; i++)
        {
            if (eventsTimed[i].Invoked || eventsTimed[i].NormalizedTime > time - (count - 1))
                continue;

            SendEvent(i);
            eventsTimed[i].Invoked = true;
        }

        if (time >= count)
        {
            count++;
            Rearm();
        }
    }

    protected virtual void SendEvent(int index) { }

    void Rearm()
    {
        foreach (var timed in eventsTimed)
            timed.Invoked = false;
    }

    /// <summary>A point within one loop of the state, from 0 to 1.</summary>
    public class EventTime
    {
        public float NormalizedTime;
        [Runtime] public bool Invoked;
    }
}
