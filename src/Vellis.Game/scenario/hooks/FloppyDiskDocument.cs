/// <summary>A document that opens, once, when the player walks over it.</summary>
public sealed class FloppyDiskDocument : Component
{
    Data.Document document = null!;

    protected override void OnCreate() => document = Require<Data.Document>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || Message.Scenario.ReadDocumentEvent is not { } read)
            return;

        read(document);
        SceneObject.SetActive(false);
    }
}
