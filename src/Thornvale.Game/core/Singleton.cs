namespace Thornvale.Game;

/// <summary>A manager of which the scene holds one.</summary>
public abstract class Singleton<T> : SceneObject
    where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>The scene's manager; a bare one is added when the scene has none.</summary>
    public static T I
    {
        get
        {
            if (instance is { IsDestroyed: false })
                return instance;

            instance = Scene.Root.Descendants<T>().FirstOrDefault(manager => manager.Active);
            if (instance is not null)
                return instance;

            // Registered before it joins the scene, so that its own creation step may ask for it.
            instance = new T { Name = $"{typeof(T).Name} (Singleton)" };
            return Scene.Root.Add(instance);
        }
    }

    /// <summary>Registers the manager. A second copy destroys itself.</summary>
    protected override void OnCreated()
    {
        if (instance is { IsDestroyed: false } && instance != this)
            Destroy();
        else
            instance = (T)this;
    }
}
