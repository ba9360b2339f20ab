/*
 * Swaps the player's model between its own materials and see-through twins, depending on how near
 * the third-person camera is. OnStart builds one meshMaterials for each CharacterModel below this
 * component, then starts a frame loop that sets Transparent on the current model's entry. The loop
 * only looks models up, so SetMaterials must run again after a model is added or its materials
 * change.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>Lets the player see through their own character when a wall pushes the camera into it.</summary>
public sealed class MakeModelTransparent : Component
{
    const float TooClose = 0.4f;

    [Nearest] public pReferences r = null!;

    readonly Dictionary<CharacterModel, meshMaterials> CharacterMaterials = [];

    public void SetMaterials()
    {
        // The old entries turn opaque first, because the new ones take whatever the renderers wear
        // at that moment as their opaque set.
        foreach (var materials in CharacterMaterials.Values)
            materials.Transparent = false;

        CharacterMaterials.Clear();
        foreach (var model in GetAllInChildren<CharacterModel>(includeInactive: true))
            CharacterMaterials.Add(model, new meshMaterials(model));
    }

    protected override void OnStart()
    {
        SetMaterials();
        FrameLoop.Start(loopUpdate, this);
    }

    void loopUpdate()
    {
        var camera = r.RightAxisController;
        if (camera.mode != RightAxisController.ModeType.Third)
            return;

        // Throws if the current model was not among the children at the last SetMaterials.
        var materials = CharacterMaterials[r.CharacterModel];
        // At 0.3 metres the model turns see-through; at exactly 0.4 it stays opaque.
        bool close = camera.CameraDistance < TooClose && camera.ModeActive != RightAxisController.ModeType.Off;
        // Setting the property reassigns the materials of all the model's renderers, so it is done
        // only on a change.
        if (materials.Transparent != close)
            materials.Transparent = close;
    }

    /// <summary>Both sets of materials of one model. The see-through twin of the material NAME is "see-through/t NAME".</summary>
    sealed class meshMaterials
    {
        readonly List<Renderer> skinnedMeshes;
        readonly Dictionary<Renderer, Material[]> opaqueMaterials = [];
        readonly Dictionary<Renderer, Material[]> transparentMaterials = [];
        bool transparent;

        public meshMaterials(CharacterModel model)
        {
            skinnedMeshes = model.GetAllInChildren<Renderer>(includeInactive: true);
            foreach (var renderer in skinnedMeshes)
            {
                opaqueMaterials[renderer] = renderer.CurrentMaterials();
                transparentMaterials[renderer] = Array.ConvertAll(opaqueMaterials[renderer], opaque => TwinOf(opaque, renderer));
            }
        }

        public bool Transparent
        {
            get => transparent;
            set
            {
                foreach (var renderer in skinnedMeshes)
                    renderer.Materials = (value ? transparentMaterials : opaqueMaterials)[renderer];

                transparent = value;
            }
        }

        static Material TwinOf(Material opaque, Renderer renderer)
        {
            string name = $"see-through/t {opaque.Name}";
            if (Assets.Exists<Material>(name))
                return Assets.Load<Material>(name);

            // A missing twin does not stop the build: its slot gets the plain material, and the
            // log names the material and the renderer.
            Log.Error($"{opaque.Name} transparent material not found. {renderer.SceneObject.Name} renderer name");
            return Material.Plain;
        }
    }
}
