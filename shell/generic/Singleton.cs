using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// A component of which one instance is registered at a time. The first to wake registers; a
/// later one while the first lives logs an error and stays unregistered (it is not destroyed).
/// The registered one's destruction clears the registration.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Behaviour
{
    private sealed class Statics
    {
        public T? instance;
    }

    private static T? instance { get => World.StateOf<Statics>().instance; set => World.StateOf<Statics>().instance = value; }

    /// <summary>The registered instance of this world, or null.</summary>
    public static T? Instance => instance.Alive();

    protected override void onWake() => onCreated();

    /// <summary>The creation hook, run when the object wakes.</summary>
    protected virtual void onCreated()
    {
        if (instance.Alive() is not null)
        {
            Log.Error(string.Format("Trying to instantiate a second instance of singleton class {0}", GetType().Name));
            return;
        }
        instance = this as T;
    }

    /// <summary>The destruction hook, run when the object is destroyed.</summary>
    protected override void onDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
