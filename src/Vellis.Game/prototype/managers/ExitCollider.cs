/// <summary>An exit that stops time under the end screen.</summary>
public sealed class ExitCollider : PlayerTrigger
{
    public SceneObject GameEnd = null!;

    protected override void PlayerEntered()
    {
        GameEnd.SetActive(true);
        Clock.Scale = 0;
        SceneObject.SetActive(false);
    }
}
