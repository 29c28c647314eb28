/*
 * Sorting is put off until InOrder is called, so many additions or order changes between two calls
 * cost one sort.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Platform;

/// <summary>A scene's renderers, in drawing order.</summary>
internal sealed class RendererList
{
    private List<Renderer> _renderers = [];

    public bool IsSorted { get; set; }

    /// <summary>How many <see cref="Curtain"/> components are hiding the world.</summary>
    public int Curtains { get; set; }

    public void Add(Renderer renderer)
    {
        _renderers.Add(renderer);
        IsSorted = false;
    }

    /// <summary>
    /// Removal keeps the remaining order, so IsSorted can stand.
    /// </summary>
    public void RemoveDestroyed() => _renderers.RemoveAll(static renderer => !renderer.IsLive());

    public ReadOnlySpan<Renderer> InOrder()
    {
        // OrderBy is stable, which keeps equal orders as they were added; List.Sort would not.
        if (!IsSorted)
            _renderers = [.. _renderers.OrderBy(renderer => renderer.SortingOrder)];
        IsSorted = true;
        return CollectionsMarshal.AsSpan(_renderers);
    }
}
