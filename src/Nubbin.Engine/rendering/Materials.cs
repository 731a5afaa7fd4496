namespace Nubbin.Engine;

/// <summary>Materials over whole models and over time.</summary>
public static class Materials
{
    extension(SceneObject model)
    {
        /// <summary>
        /// Gives the plain meshes of this tree one material of their own and returns it, so that the whole model
        /// fades, dissolves or changes colour together.
        /// </summary>
        public Material OwnMaterial()
        {
            var renderers = model.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .FindAll(renderer => renderer.SharedMaterial.Surface == Surface.Plain);
            var material = renderers.FirstOrDefault()?.Material ?? new Material();
            renderers.ForEach(renderer => renderer.Material = material);
            return material;
        }
    }

    extension(Material material)
    {
        public Tween TweenColor(Color end, float duration) =>
            Tweens.To(material, () => material.Color, value => material.Color = value, end, duration);

        public Tween TweenAlpha(float end, float duration) => Tweens.To(
            material, () => material.Color.A, value => material.Color = material.Color.WithAlpha(value), end, duration);

        public Tween TweenCutoff(float end, float duration) =>
            Tweens.To(material, () => material.Cutoff, value => material.Cutoff = value, end, duration);
    }
}
