namespace Vellis.Engine;

/// <summary>One of the mixer's named sets of volumes and cutoffs. Content gives it by its name.</summary>
public sealed class MixerSnapshot : IContentReadable
{
    internal MixerSnapshot(string name) => Name = name;

    MixerSnapshot() { }

    public string Name { get; private set; } = "";

    /// <summary>Moves the mixer there from wherever it is, in real time.</summary>
    public void TransitionTo(float seconds) => Mixer.Main.TransitionTo(Name, seconds);

    public override string ToString() => Name;

    void IContentReadable.Read(ContentNode node, ContentReader reader) => Name = Mixer.Main.SnapshotNames.Contains(node.Text)
        ? node.Text
        : throw node.Unknown("snapshot", node.Text, Mixer.Main.SnapshotNames);
}
