/// <summary>An action that a <see cref="ProbabilityTrigger"/> on the same object fires.</summary>
public interface ITriggerable
{
    void Trigger();
}
