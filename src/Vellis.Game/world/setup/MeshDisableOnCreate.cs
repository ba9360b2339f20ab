/// <summary>Hides a mesh that is there only for physics or for laying out the level.</summary>
public sealed class MeshDisableOnCreate : Component
{
    protected override void OnCreate() => Require<MeshRenderer>().Enabled = false;
}
