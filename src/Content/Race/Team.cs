using Content.Kit.Characters;
using Engine.Splines;
using Game.Core.Characters;

namespace Content.Race;

/// <summary>Five contestants abreast, tied at the ankles, on a node that follows their lane.</summary>
internal sealed class Team
{
    /// <summary>The radius of the trigger by which stations, milestones and the finish notice a team.</summary>
    public const float Reach = 0.3f;
    public const float Spacing = 0.92f;
    public const int Size = 5;

    /// <param name="member">Describes the n-th from the left.</param>
    public Team(Scene scene, int lane, Color sash, Func<int, FigureOptions> member)
    {
        Speed = RaceTuning.Speed * RaceTrack.Share(lane);
        Node = scene.AddOnTrack("Team", RaceTrack.Start, RaceTrack.Offset(lane));
        Node.Tag = Tags.Actor;
        Node.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        Follower = Node.Add(new SplineFollower { Course = RaceTrack.Course(lane) });
        Members = [.. Enumerable.Range(0, Size).Select(place => AddMember(place, member(place)))];
        for (int place = 1; place < Size; place++)
            AnkleTie.Between(Members[place - 1], Members[place], sash);
    }

    public Node Node { get; }

    /// <summary>Slower on the shorter lanes, so that the teams run side by side.</summary>
    public float Speed { get; }
    public SplineFollower Follower { get; }
    public Figure[] Members { get; }
    public Figure Captain => Members[Size / 2];
    public CharacterAnimation[] Animations => [.. Members.Select(member => member.Animation)];

    public void Cheer() => Array.ForEach(Members, member => member.Visual.Dance());

    public void Relax() => Array.ForEach(Members, member => member.Relax());

    public void Flinch() => Array.ForEach(Members, member => member.Animation.KnockBack());

    public void Fall() => Array.ForEach(Members, member => member.Visual.Die());

    private Figure AddMember(int place, FigureOptions options)
    {
        var member = Node.AddFigure(
            Vector3.Right * (place - Size / 2) * Spacing,
            options: options with
            {
                ShowsLabel = false,
            }
        );
        member.Footwork.topSpeed = Speed;

        // Neighbours lead with opposite feet, so that two tied legs swing as one; and all dance the one jumping dance.
        member.Animator.SetFloat(ContestantController.StrideShift, place % 2 * 0.5f);
        member.Animation.winType = new(0, 1);
        return member;
    }
}
