using System.Runtime.InteropServices;
using Desktop.Graphics.Gpu;

namespace Desktop.Graphics;

/// <summary>What instances must have in common to share a draw.</summary>
/// <param name="IsInsideOut">Its back faces are the ones to show: it is mirrored, or a shell.</param>
internal readonly record struct Batch(GpuMesh Mesh, GpuTexture? Texture, ShaderFeatures Features, bool IsInsideOut);

/// <summary>The meshes of one pass, put in drawing order.</summary>
/// <param name="isBlended">Strictly from far to near. Otherwise batches stay whole and the nearest goes first.</param>
internal sealed class DrawList(bool isBlended)
{
    private readonly Dictionary<Batch, int> batchNumbers = [];
    private readonly List<(Batch Batch, float Nearest)> batches = [];
    private readonly List<Item> items = [];
    private readonly List<Instance> added = [];
    private readonly List<Instance> sorted = [];

    /// <summary>In drawing order, once sorted.</summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(sorted);

    public void Clear()
    {
        batchNumbers.Clear();
        batches.Clear();
        items.Clear();
        added.Clear();
        sorted.Clear();
    }

    public void Add(in Batch batch, in Instance instance, float distance)
    {
        if (!batchNumbers.TryGetValue(batch, out int number))
        {
            batchNumbers[batch] = number = batches.Count;
            batches.Add((batch, distance));
        }
        batches[number] = (batch, MathF.Min(batches[number].Nearest, distance));
        items.Add(
            new Item
            {
                Batch = number,
                Distance = distance,
                Index = added.Count,
            }
        );
        added.Add(instance);
    }

    public void Sort()
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
            item.Rank = isBlended ? -item.Distance : batches[item.Batch].Nearest;
        items.Sort(
            static (a, b) => (a.Rank, a.Batch, a.Distance, a.Index).CompareTo((b.Rank, b.Batch, b.Distance, b.Index))
        );
        foreach (var item in items)
            sorted.Add(added[item.Index]);
    }

    /// <summary>The batch of a sorted instance, and how many instances in a row share it.</summary>
    public (Batch Batch, int Count) RunAt(int first)
    {
        int end = first + 1;
        while (end < items.Count && items[end].Batch == items[first].Batch)
            end++;
        return (batches[items[first].Batch].Batch, end - first);
    }

    private struct Item
    {
        public float Rank;
        public int Batch;
        public float Distance;
        public int Index;
    }
}
