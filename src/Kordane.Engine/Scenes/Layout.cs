/*
 * Adds chainable calls to SceneObject. Each one changes the object at once and hands the same
 * object back, so a chain takes effect from left to right. Children written inline are built
 * before Holding attaches them to their parent.
 */
namespace Kordane.Engine;

/// <summary>
/// Lets a scene be written as one expression: <c>new SceneObject("Lamp").At(0, 4, 0).With(new MeshView(lamp))</c>.
/// </summary>
public static class Layout
{
    extension(SceneObject thing)
    {
        public SceneObject At(float x, float y, float z = 0) => thing.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            thing.LocalPosition = position;
            return thing;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            thing.LocalAngles = new(x, y, z);
            return thing;
        }

        public SceneObject Scaled(float scale) => thing.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            thing.LocalScale = scale;
            return thing;
        }

        public SceneObject Sized(float width, float height)
        {
            thing.Size = new(width, height);
            return thing;
        }

        public SceneObject Named(string name)
        {
            thing.Name = name;
            return thing;
        }

        public SceneObject Hidden()
        {
            thing.Hide();
            return thing;
        }

        // Components written inline are all constructed before the first is added, and they are
        // added in the order written.
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                thing.Add(component);
            return thing;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            // A lazy sequence is walked only here, so its children are created one by one as they
            // are attached.
            foreach (var child in children)
                child.SetParent(thing);
            return thing;
        }

        /// <summary>Keeps hold of an object in the middle of a layout, for a component that refers to it.</summary>
        public SceneObject As(out SceneObject kept) => kept = thing;

        // The lookup happens at once, so the component has to be on the object already, for
        // instance from an earlier With. Arguments further along the chain can then use the
        // variable.
        public SceneObject As<T>(out T component) where T : Component
        {
            component = thing.Get<T>();
            return thing;
        }
    }
}
