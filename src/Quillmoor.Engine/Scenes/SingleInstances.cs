namespace Quillmoor.Engine.Scenes;

/// <summary>Gives every <see cref="ISingleInstance"/> class its <c>Instance</c>.</summary>
public static class SingleInstances
{
    extension<T>(T) where T : Component, ISingleInstance
    {
        public static T Instance => Find<T>() ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

        /// <summary>For code that also runs in a scene without one.</summary>
        public static T? InstanceOrNull => Find<T>();
    }

    private static T? Find<T>() where T : Component =>
        Host.Current.SingleInstances.TryGetValue(typeof(T), out var instance) ? (T)instance : null;
}
