using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.UI;
using Engine.Effects;
using Game.Core.Shop;

namespace Content.Home;

/// <summary>The figure that tries skins on, on a stage that only its own camera sees.</summary>
internal sealed class FittingRoom : Component
{
    private const float StageScale = 0.62f;

    /// <summary>The figure turns this far to each side, to show tails and packs.</summary>
    private const float SwingDegrees = 32;
    private const float SwingSeconds = 8;

    /// <summary>Texture pixels per canvas unit.</summary>
    private const float MinResolution = 1;
    private const float MaxResolution = 3;

    /// <summary>So that dragging the window's edge doesn't make a texture in every frame.</summary>
    private const float ResolutionStep = 0.25f;

    private readonly Figure figure;
    private readonly Cheer cheer;
    private readonly ParticleSystem confetti;
    private readonly Camera camera;
    private Image? picture;
    private float resolution;

    private FittingRoom(Node root)
    {
        var container = root.Add("Container");
        container.Add("Stage").With(Stage, castsShadow: false).LocalScale = new(StageScale);
        figure = container.AddFigure(
            Vector3.Up * HomeSet.StageHeight * StageScale,
            HomeCast.Front,
            FigureOptions.Player with
            {
                WearsSelectedSkin = false,
                Skin = Skins.Default,
            }
        );
        cheer = root.Add(new Cheer { figure = figure });
        confetti = container.AddFx(
            Vector3.Up * 0.6f,
            Fx.Confetti with
            {
                Burst = 60,
                Speed = (3, 7),
                Size = (0.08f, 0.13f),
                Cone = 32,
            }
        );

        camera = container
            .Add("Camera", new(0, 2.2f, -6.6f))
            .Add(new Camera { Sees = Layers.Preview, FieldOfView = 30.6f });
        camera.Node.LookAt(new(0, 1.5f, 0));

        foreach (var node in root.Subtree().Where(node => node.Layer == Layers.Default))
            node.Layer = Layers.Preview;
        root.Add(new CharacterRawPreview { container = container, skin = figure.Wardrobe });
    }

    /// <summary>Of the picture, in canvas units. It has room for a leap in the tallest hat.</summary>
    public static Vector2 Size => new(400, 480);

    private static Mesh Stage => field ??= MeshBuilder.Build(HomeSet.Stage);

    public static FittingRoom AddTo(Scene scene)
    {
        var root = scene.Add("FittingRoom");
        return root.Add(new FittingRoom(root));
    }

    public void ShowOn(Image image)
    {
        picture = image;
        MatchWindow();
    }

    public void ShowNewSkin() => this.Pop(figure.Node, from: 0.8f);

    public void Celebrate()
    {
        cheer.Play();
        confetti.Play();
    }

    protected override void Update()
    {
        float swing = SwingDegrees * MathF.Sin(Time.Now / SwingSeconds * MathF.Tau);
        figure.Node.LocalRotation = Quaternion.Euler(0, HomeCast.Front + swing, 0);
        MatchWindow();
    }

    private void MatchWindow()
    {
        float wanted = MathF.Ceiling(Canvas.ScaleFactor / ResolutionStep) * ResolutionStep;
        wanted = Math.Clamp(wanted, MinResolution, MaxResolution);
        if (picture is null || wanted == resolution)
            return;
        resolution = wanted;
        camera.Target = new RenderTexture((int)(Size.X * resolution), (int)(Size.Y * resolution));
        picture.Sprite = new Sprite(camera.Target);
    }
}
