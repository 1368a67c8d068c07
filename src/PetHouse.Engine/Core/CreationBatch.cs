namespace PetHouse.Engine.Core;

/// <summary>
/// An open creation batch (<see cref="Engine.BeginCreation"/>): objects and components added while it is open
/// wait with their creation and enable hooks until it is disposed, so their fields can be set first and siblings
/// find each other. Batches nest; the hooks run when the outermost one closes. Disposing twice is harmless.
/// </summary>
public sealed class CreationBatch : IDisposable
{
    private ObjectRegistry? _registry;

    internal CreationBatch(ObjectRegistry registry)
    {
        _registry = registry;
        registry.BeginBatch();
    }

    /// <summary>Closes the batch; at the outermost one, the waiting creation hooks run (runs-first types first).</summary>
    public void Dispose()
    {
        var r = _registry;
        _registry = null;
        r?.EndBatch();
    }
}
