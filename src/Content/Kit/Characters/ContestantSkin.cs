using Content.Kit.Modelling;

namespace Content.Kit.Characters;

/// <summary>One look for a contestant.</summary>
public sealed class ContestantSkin
{
    private const float CloseUpRoundness = 1.8f;

    private readonly Lazy<Model> model;
    private readonly Lazy<Mesh> closeUp;

    internal ContestantSkin(string name, int price, Outfit outfit)
    {
        (Name, Price) = (name, price);
        model = new(() => Model.Build(figure => ContestantBody.Describe(figure, outfit)));
        closeUp = new(() => MeshBuilder.Build(figure => ContestantBody.Describe(figure, outfit, CloseUpRoundness)));
        Portrait = new Sprite(FigurePhotos.Portrait(this));
        Headshot = new Sprite(FigurePhotos.Headshot(this));
    }

    public string Name { get; }
    public int Price { get; }

    /// <summary>For the bones of <see cref="ContestantRig"/>.</summary>
    public Model Model => model.Value;

    /// <inheritdoc cref="Model"/>
    public Mesh CloseUp => closeUp.Value;

    /// <summary>The whole figure, waving, on a clear background.</summary>
    public Sprite Portrait { get; }

    /// <summary>Head and shoulders, on a clear background.</summary>
    public Sprite Headshot { get; }
}
