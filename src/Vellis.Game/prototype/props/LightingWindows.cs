/// <summary>A lit window, shown while its group is the chosen one, whatever the fuse box does.</summary>
public sealed class LightingWindows : Component
{
    public int Group;
    public bool Occusion;
    public SceneObject LightMine = null!;
    public SceneObject OutsideMesh = null!;
    public SceneObject WindowMesh = null!;

    public void ToggleLights(int group)
    {
        LightMine.SetActive(group == Group);
        WindowMesh.SetActive(group == Group);
        OutsideMesh.SetActive(group == Group);
    }
}
