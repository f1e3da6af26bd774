namespace Brackenmoor.Game.Core;

/// <summary>
/// A service whose first copy fills its slot in the <see cref="ServiceLocator"/> and lives for the whole run. Later
/// copies, which come with each return to the first scene, destroy their own node.
/// </summary>
public abstract class PersistentService<TSelf> : Component
    where TSelf : PersistentService<TSelf>
{
    /// <summary>False for a service that calls <see cref="Install"/> itself, later.</summary>
    protected virtual bool InstallsOnCreation => true;

    protected sealed override void OnCreate()
    {
        if (InstallsOnCreation)
            Install();
    }

    protected void Install()
    {
        if (ServiceLocator.Has<TSelf>())
        {
            Node.Destroy();
            return;
        }
        Node.KeepAcrossScenes();
        OnInstalling();
        ServiceLocator.Provide((TSelf)this);
        OnInstalled();
    }

    /// <summary>For the first copy only, just before it fills its slot.</summary>
    protected virtual void OnInstalling() { }

    /// <summary>For the first copy only, once it is in its slot.</summary>
    protected virtual void OnInstalled() { }
}
