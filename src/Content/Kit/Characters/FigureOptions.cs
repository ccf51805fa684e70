namespace Content.Kit.Characters;

public sealed record FigureOptions
{
    public const int PlayersNumber = 456;

    /// <summary>The player as seen where there is no walking about.</summary>
    public static FigureOptions Player { get; } =
        new()
        {
            WearsSelectedSkin = true,
            Number = PlayersNumber,
            IsCloseUp = true,
            ShowsLabel = false,
        };

    /// <summary>An id in <see cref="Skins.All"/>; a random one without it.</summary>
    public int? Skin { get; init; }

    public bool WearsSelectedSkin { get; init; }

    /// <summary>A random one without it.</summary>
    public int? Number { get; init; }

    /// <summary>Whether the number floats above the head, besides being on the bib.</summary>
    public bool ShowsLabel { get; init; } = true;

    /// <summary>Rounder, at about three times the triangles.</summary>
    public bool IsCloseUp { get; init; }

    /// <summary>The strength of the scene's deadly pushes. The ragdoll is weighted so that they throw it a few metres.</summary>
    public float DeathForce { get; init; } = 50;
}
