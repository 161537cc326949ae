namespace Twinfire.Engine;

/// <summary>Chained set-up, so that a template reads like the tree it builds.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject target)
    {
        public SceneObject With(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
            {
                child.SetParent(target);
            }

            return target;
        }

        public SceneObject With(IEnumerable<SceneObject> children) => target.With([.. children]);

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                target.Add(component);
            }

            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;

            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;

            return target;
        }

        public SceneObject OnLayer(string layer)
        {
            target.Layer = layer;

            return target;
        }

        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            target.LocalPosition = localPosition;

            return target;
        }

        /// <summary>Sets the local rotation, in degrees.</summary>
        public SceneObject Turned(float x = 0, float y = 0, float z = 0)
        {
            target.LocalRotation = Rotations.Euler(x, y, z);

            return target;
        }

        public SceneObject Scaled(float scale)
        {
            target.LocalScale = new Vector3(scale);

            return target;
        }

        public SceneObject Hidden()
        {
            target.SetActive(false);

            return target;
        }

        /// <summary>Hands the object to a field while the tree is being written.</summary>
        public SceneObject As(out SceneObject reference) => reference = target;

        /// <summary>Hands a component on or below the object to a field while the tree is being written.</summary>
        public SceneObject As<T>(out T reference)
            where T : Component
        {
            reference = target.GetInChildren<T>() ?? target.Require<T>();

            return target;
        }
    }
}
