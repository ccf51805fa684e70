using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>The pens that a <see cref="SetModel"/> is described with, one for each way of being drawn.</summary>
public sealed class SetBuilder
{
    private readonly Dictionary<Covering, MeshBuilder> grounds = [];

    internal SetBuilder(float detail)
    {
        Props = new MeshBuilder().Detail(detail);
        Trim = new MeshBuilder().Detail(detail);
        Backdrop = new MeshBuilder().Detail(detail);
    }

    /// <summary>Whatever stands in or near the play and casts a shadow. It is plainer from afar.</summary>
    public MeshBuilder Props { get; }

    /// <summary>Like <see cref="Props"/>, but without a shadow: crowds, flowers, ceilings, things behind walls.</summary>
    public MeshBuilder Trim { get; }

    /// <summary>The far scenery. It casts no shadow and has one level of detail.</summary>
    public MeshBuilder Backdrop { get; }

    /// <summary>See-through paint, by its colour's alpha: chalk, stains, mist. Lift it a little off the ground.</summary>
    public MeshBuilder Decals { get; } = new();

    /// <summary>Added light: pools under lanterns, shafts.</summary>
    public MeshBuilder Glows { get; } = new();

    internal IReadOnlyDictionary<Covering, MeshBuilder> Coverings => grounds;

    /// <summary>A textured pen that takes coordinates in metres: a floor, a box, or a disc with <c>tile: 1</c>.</summary>
    public MeshBuilder Ground(Covering covering) =>
        grounds.TryGetValue(covering, out var pen) ? pen : grounds[covering] = new MeshBuilder();

    internal IEnumerable<(T Mark, Matrix4x4 Pose)> Marks<T>() =>
        new[] { Props, Trim, Backdrop, Decals, Glows }.Concat(grounds.Values).SelectMany(pen => pen.Marks<T>());
}
