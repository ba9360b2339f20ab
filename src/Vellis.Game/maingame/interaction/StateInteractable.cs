namespace OrsoloClone;

/// <summary>An interactable that steps through a list of states, some of which need a particular item in hand.</summary>
public class StateInteractable : Interactable
{
    /// <summary>One step: its prompt, what it takes to get past it, and where that leads.</summary>
    public class InteractionState
    {
        const float FailedSeconds = 2;

        [Runtime] public StateInteractable Owner = null!;
        public string InteractionString = "";
        public string FailedString = "";

        /// <summary>Any item of the same name will do.</summary>
        public ItemInteractable? ItemRequired;

        /// <summary>Below 0, there is none.</summary>
        public int NextState;

        public SceneEvent OnStartEvent = new();

        public virtual void StartState() => OnStartEvent.Invoke();

        public virtual void Interact()
        {
            if (ItemRequired != null)
                MessagesOrsolo.ItemPlayerIsHoldingCallbackEvent?.Invoke(Offer);
            else if (NextState >= 0)
                Owner.StateChange(NextState);
            else
                Fail();
        }

        void Offer(ItemInteractable? held)
        {
            if (held?.SceneObject.Name != ItemRequired!.SceneObject.Name)
            {
                Fail();
                return;
            }

            Owner.ItemUsed = held;
            Owner.StateChange(NextState);
        }

        void Fail()
        {
            Owner.InteractionString = FailedString;

            // By then the owner may be in another state, whose prompt is the one to come back to.
            Scheduler.After(FailedSeconds, () => Owner.InteractionString = Owner.current!.InteractionString, Owner);
        }
    }

    InteractionState? current;

    public List<InteractionState> states = [];
    public int stateIndexCurrent;

    /// <summary>While set, interacting does nothing.</summary>
    public bool IsBusy;

    /// <summary>The item last accepted.</summary>
    public ItemInteractable? ItemUsed;

    public override void Interact()
    {
        if (!IsBusy)
            current?.Interact();
    }

    public virtual void StateChange(int index)
    {
        if (TrySet(index))
            states[index].StartState();
    }

    public virtual void StateSetNoEvent(int index) => TrySet(index);

    protected override void OnStart() => StateChange(0);

    bool TrySet(int index)
    {
        if (index >= states.Count)
            Log.Error($"There is no state {index}", this);
        if (index < 0 || index >= states.Count)
            return false;

        current = states[index];
        current.Owner = this;
        stateIndexCurrent = index;
        InteractionString = current.InteractionString;
        return true;
    }
}
