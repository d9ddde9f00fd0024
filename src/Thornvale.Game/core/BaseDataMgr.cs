namespace Thornvale.Game;

/// <summary>A manager that lives outside the scene: made on first use and listed in <see cref="Mgr"/>.</summary>
public abstract class BaseDataMgr<T> : IDisposable
    where T : BaseDataMgr<T>, new()
{
    private static T? instance;

    public static T I
    {
        get
        {
            if (instance is null)
                Mgr.dataMgrList.TryAdd(typeof(T).Name, instance = new T());
            return instance;
        }
    }

    /// <summary>For a manager to note that it has loaded its data.</summary>
    public virtual bool isInitialized { get; set; }

    public virtual void Dispose() => instance = null;
}
