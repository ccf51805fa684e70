/*
 * Builds one candy from its shape's model and animates its pieces when they break. Add is the way
 * in: it creates a hidden node with this component, and Assemble fills it with guide segments and
 * breakable parts and returns the Dalgona that holds them. Outer pieces hang from the candy's node
 * and figure pieces from a child node, and that parent decides whether a break is valid, whether a
 * shadow is cast, and whether Toss or Shatter plays. ShowOff moves the figure's child node alone,
 * so what is left of the candy stays behind.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.Sound;
using Engine.Effects;
using MiniGame.Dalgona;

namespace Content.Candy;

/// <summary>Puts a candy together from its pieces, and shows them coming apart.</summary>
public sealed class CandyPieces : Component
{
    private const float TossSeconds = 0.5f;
    private const float ShatterSeconds = 0.25f;

    private static readonly Color Spoiled = Color.Hex(0xFF6A5A);
    private static readonly Vector3 TowardCamera = new(0, 0.26f, 0.046f);

    private readonly CandyChannels channels;
    /// <summary>
    /// The parent of the figure's pieces; AddPart and AddLook compare against it to tell the two
    /// kinds apart.
    /// </summary>
    private readonly Node figure;
    /// <summary>
    /// One system serves all the pieces: it is moved to the broken one before it plays.
    /// </summary>
    private readonly ParticleSystem splinters;

    private CandyPieces(Node node, CandyShape shape, CandyChannels channels)
    {
        (Shape, this.channels) = (shape, channels);
        figure = node.Add("Figure");
        splinters = node.AddFx(Vector3.Zero, CandyFx.Splinters);
    }

    public CandyShape Shape { get; }

    /// <summary>Every chip of the groove is gone.</summary>
    internal bool IsGrooveClear =>
        !Node.Require<Dalgona>().PartsOutSide.Take(Shape.Model.Chips.Length).Any(chip => chip.Node.ActiveSelf);

    /// <summary>Hidden, until a tin is chosen.</summary>
    internal static Dalgona Add(Scene scene, CandyShape shape, CandyChannels channels)
    {
        var node = scene.Add(shape.Name);
        node.SetActive(false);
        return node.Add(new CandyPieces(node, shape, channels)).Assemble();
    }

    /// <summary>Where a point of the shape's drawing lies on top of the candy, in the world.</summary>
    public Vector3 PlaceOf(Vector2 point) => Node.ToWorld(CandyModel.Place(point));

    /// <summary>The freed figure rises out of its tin, and then stands up beside the winner.</summary>
    internal void ShowOff(Vector3 place)
    {
        figure.AddAmbientFx(Vector3.Up * CandyModel.Top, CandyFx.Glints);
        // The rise takes 0.6 s and the pause 0.4 s; then move, scale and turn run together for 1
        // s, so the whole lasts 2 s. The first move is local to the candy, the second goes to a
        // place in the world.
        this.Sequence()
            .Append(this.TweenLocalMove(figure, TowardCamera, 0.6f).SetEase(Ease.OutBack))
            .AppendInterval(0.4f)
            .Append(this.TweenMove(figure, place, 1).SetEase(Ease.InOutSine))
            .Join(this.TweenScale(figure, new Vector3(2.2f), 1).SetEase(Ease.InOutSine))
            .Join(this.TweenRotate(figure, Quaternion.Euler(80, 0, 0), 1).SetEase(Ease.InOutSine));
    }

    private Dalgona Assemble()
    {
        var model = Shape.Model;
        foreach (var stretch in model.Guide)
            AddSegment(stretch);
        // Chips must come before shards, because IsGrooveClear takes the first Chips.Length
        // entries as the groove. With 20 chips and 30 shards, entries 0 to 19 are the groove.
        return Node.Add(
            new Dalgona
            {
                partsOutSide = [.. model.Chips.Concat(model.Shards).Select(piece => AddPart(Node, piece))],
                partsInSide = [.. model.Figure.Select(piece => AddPart(figure, piece))],
            }
        );
    }

    /// <summary>It lies under its chip, so the needle that traces the groove leaves a line of light behind it.</summary>
    private void AddSegment(GuideModel stretch)
    {
        var node = Node.Add("Segment");
        // The needle looks only for this layer, so the segments need it as much as the pieces do.
        node.Layer = CandyTuning.CandyLayer;
        node.Add(
            new Segment
            {
                increasePathChannel = channels.PathLit,
                hitbox = node.Add(new HullCollider { Points = stretch.Slab }),
                mesh = node.Add(new MeshRenderer { Mesh = stretch.Mesh, CastsShadow = false }),
            }
        );
    }

    private DalgonaPart AddPart(Node parent, PieceModel piece)
    {
        var node = AddLook(parent, piece);
        node.Layer = CandyTuning.CandyLayer;
        // Each block gets a hull of its own, since a single hull around them all would also cover
        // the hollows between them.
        foreach (var block in piece.Blocks)
            node.Add(new HullCollider { Points = block });
        // An outer piece may be broken; breaking one of the figure's counts as a failure and
        // reaches the listeners as false.
        bool isOuter = parent != figure;
        return node.Add(
            new DalgonaPart
            {
                isValidBreak = isOuter,
                countPartBroke = channels.PiecesRemoved,
                checkValidPartChannel = channels.PieceBroke,
                onBreak = isOuter ? () => Toss(piece) : () => Shatter(piece),
            }
        );
    }

    /// <summary>Every piece is a draw of its own, so only the few of the figure cast a shadow.</summary>
    private Node AddLook(Node parent, PieceModel piece) =>
        parent
            .Add("Piece", piece.Position)
            .With(piece.Mesh, new() { Texture = Shape.Model.Face }, castsShadow: parent == figure);

    /// <summary>Outward and dwindling, so that it never hides the work.</summary>
    private void Toss(PieceModel piece)
    {
        // The part itself counts as gone once its node is inactive, so the flight is shown by a
        // fresh copy. That has no collider or part, and the needle cannot strike it.
        var loose = AddLook(Node, piece);
        var away = piece.Position.Flat().Normalized();
        var axis = Vector3.Cross(Vector3.Up, away) + Rng.Effects.InsideUnitSphere() * 0.6f;
        float distance = Rng.Effects.Range(0.16f, 0.26f);
        // The value runs linearly because Fly applies its own curves to the raw time. The copy is
        // destroyed when the flight ends.
        this.TweenValue(0, 1, TossSeconds, Fly).SetEase(Ease.Linear).OnComplete(loose.Destroy);
        splinters.Node.LocalPosition = piece.Position;
        splinters.Play();
        Sounds.CandyCrack.Play();

        // Takes t from 0 to 1. The outward path slows toward its end; the height peaks at t = 0.65
        // with about 0.127 and ends at 0.09. The cubic term keeps the size near full at first,
        // about 0.88 at the halfway point, and leaves 0.01 at the end rather than zero.
        void Fly(float t)
        {
            loose.LocalPosition =
                piece.Position + away * (distance * Ease.OutCubic.At(t)) + Vector3.Up * (0.3f * t * (1.3f - t));
            loose.LocalRotation = Quaternion.AngleAxis(70 * t, axis.Normalized());
            loose.LocalScale = new Vector3(1 - 0.99f * t * t * t);
        }
    }

    private void Shatter(PieceModel struck)
    {
        // A copy of the struck piece joins the figure before the loop, so it is jolted with the
        // rest. AddLook makes a material for each copy, so the tint stays on this piece.
        AddLook(figure, struck).Require<MeshRenderer>().Material.BaseColor = Spoiled;
        foreach (var piece in figure.Children)
        {
            // Each piece moves outward from the figure's middle and a little up by a random
            // amount, which opens gaps along the cracks.
            var jolt = piece.LocalPosition.Flat().Normalized() * 0.022f + Vector3.Up * Rng.Effects.Range(0.01f, 0.025f);
            var twist = Quaternion.Euler(Rng.Effects.InsideUnitSphere() * 7);
            this.TweenLocalMove(piece, piece.LocalPosition + jolt, ShatterSeconds).SetEase(Ease.OutBack);
            this.TweenLocalRotate(piece, twist, ShatterSeconds);
        }
        splinters.Node.LocalPosition = struck.Position;
        splinters.Emit(30);
        Sounds.CandySnap.Play();
    }
}
