/// <summary>The object under which agents keep their markers.</summary>
public sealed class AgentFolder : Component
{
    public static AgentFolder? i { get; private set; }

    public Transform AgentParent => Transform;

    protected override void OnCreate() => i = this;

    protected override void OnDestroy()
    {
        if (i == this)
            i = null;
    }
}
