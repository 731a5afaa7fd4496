/*
 * Gives SceneObject setters that each write one property and return the same object, so that a
 * builder can place, turn, scale, tag and hide it in one expression.
 */
namespace Nubbin.Engine;

/// <summary>Chainable setters for scene builders. All values are local.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        public SceneObject At(Vector3 position)
        {
            target.Transform.LocalPosition = position;
            return target;
        }

        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public SceneObject Turned(float yaw, float pitch = 0, float roll = 0)
        {
            // The vector is ordered x, y, z, so Turned(90) stores (0, 90, 0); omitted angles are
            // set to 0, not kept.
            target.Transform.LocalEuler = new Vector3(pitch, yaw, roll);
            return target;
        }

        public SceneObject Scaled(float scale)
        {
            target.Transform.LocalScale = new Vector3(scale);
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }
    }
}
