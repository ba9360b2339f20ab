/// <summary>Makes its button start a scene. In a build without that scene, the button is left out.</summary>
public sealed class SceneButton : Component
{
    [SceneName]
    public string Scene = "";

    protected override void OnCreate()
    {
        Require<UiButton>().OnClick.Fired += () => Scenes.Load(Scene);
        if (!Scenes.Exists(Scene))
            SceneObject.SetActive(false);
    }
}
