namespace Vellis.Dev;

// Staying alive.
public sealed partial class PrototypePlayer
{
    bool NeedsAttention() => !HasControl;

    void Attend()
    {
        if (IsDead)
            Continue();
        else
            Listen();
    }
}
