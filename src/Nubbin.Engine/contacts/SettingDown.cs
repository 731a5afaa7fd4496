namespace Nubbin.Engine;

public static class SettingDown
{
    extension(SceneObject body)
    {
        /// <summary>
        /// Says of every mover on the object and under it that it was put where it stands: see
        /// <see cref="Collider.SetDown"/>.
        /// </summary>
        public void SetDown() => body.GetAllInChildren<Collider>().ForEach(collider => collider.SetDown());
    }
}
