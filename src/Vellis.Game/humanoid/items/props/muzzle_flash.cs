/// <summary>A gun's flash: it flickers about its own up axis for a moment and switches itself off.</summary>
public sealed class muzzle_flash : Component
{
    public float lifeTime;

    protected override void OnEnable() => StartRoutine(BurnOut());

    protected override void OnUpdate() => Transform.LocalEulerAngles = new Vector3(0, Chance.Picture.Range(0, 359), 0);

    IEnumerator<Wait> BurnOut()
    {
        yield return Wait.Seconds(lifeTime);
        SceneObject.SetActive(false);
    }
}
