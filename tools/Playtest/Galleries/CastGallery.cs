/*
 * Photographs the characters in a series of separate scenes and times the last one. Shoot calls
 * one helper per kind of picture, and each helper opens its own scene on the shared Studio, so
 * nothing carries over but the window size. Strips freezes clip functions into still meshes, while
 * Execution and Crowd move live characters by running the studio between shots.
 */
using Content.Kit.Characters;
using Content.Kit.Modelling;
using Engine.Animation;
using Game.Core.Characters;
using Game.Core.Movement;

namespace Playtest.Galleries;

/// <summary>The skins, their portraits, strips of every movement, and a crowd with a guard at work.</summary>
public sealed class CastGallery : IGallery
{
    /// <summary>
    /// Frames show the shares 0/9 to 8/9, so the very end of a clip is not seen. Strips centres the
    /// row by subtracting 4, which fits nine frames only.
    /// </summary>
    private const int StripFrames = 9;

    public void Shoot(Studio s)
    {
        s.Resize(1920, 1080);
        LineUp(s, "skins-front", yaw: 170);
        LineUp(s, "skins-back", yaw: 10);
        LineUp(s, "far-front", yaw: 170, distance: 40);
        LineUp(s, "far-back", yaw: 10, distance: 40);
        Portraits(s);
        Strips(
            s,
            "moves",
            yaw: 105,
            (pose, t) => ContestantClips.Run(pose, t, ContestantClips.FullRunSpeed),
            Hop,
            (pose, t) => ContestantClips.Flinch(pose, t * ContestantClips.FlinchDuration),
            ContestantClips.Die
        );
        // The seconds stretch the share to the part of the dance on show: frame 3 of the last row
        // is at 3/9 of 2.86, about 0.95 s.
        Strips(s, "dances", yaw: 175, Dance(0, seconds: 0.64f), Dance(1, seconds: 0.95f), Dance(2, seconds: 2.86f));
        // Each value of WeaponFamily gets a row, so a new family appears here by itself.
        Strips(s, "swings", yaw: 115, [.. Enum.GetValues<WeaponFamily>().Select(Swing)]);
        s.Resize(1280, 720);
        Execution(s);
        Crowd(s);
    }

    private static Action<Pose, float> Dance(int number, float seconds) =>
        (pose, t) => Dances.Dance(pose, number, t * seconds);

    private static Action<Pose, float> Swing(WeaponFamily family) =>
        (pose, t) => WeaponSwings.Attack(pose, family, t * 1.8f);

    private static void Hop(Pose pose, float t)
    {
        // The limits lie just under one and two thirds, so frames 3 and 6 fall clearly into the
        // next clip.
        Action<Pose, float> clip = t switch
        {
            < 0.3f => ContestantClips.Jump,
            < 0.6f => ContestantClips.Fall,
            _ => ContestantClips.Land,
        };
        // Time restarts with each third: frame 4 has t 0.444, which is Fall at 0.111 * 0.8, about
        // 0.089.
        clip(pose, t % (1 / 3f) * 0.8f);
    }

    private static void LineUp(Studio s, string name, float yaw, float distance = 13)
    {
        // Six to a row, filled from the top down: slot 7 is at x -3.3 and y 2.9. The two guards
        // take the slots after the last skin.
        static Vector3 Place(int i) => new((i % 6 - 2.5f) * 2.2f, (2 - i / 6) * 2.9f, 0);
        s.Open(scene =>
        {
            for (int id = 0; id < Skins.All.Count; id++)
                scene.Root.AddFigure(Place(id), yaw, new() { Skin = id, IsCloseUp = id % 2 == 0 });
            scene.Root.AddGuard(Place(Skins.All.Count), yaw);
            scene.Root.AddGuard(Place(Skins.All.Count + 1), yaw - 70);
        });
        // The view narrows as the camera backs off, 40 at distance 13 and 13 at distance 40, so
        // the far line-ups fill about as much of the picture as the near ones.
        s.Look(new(0, 6, -distance), new(0, 4.2f, 0), 520 / distance);
        s.Run(0.3f);
        s.Shot(name);
    }

    private static void Portraits(Studio s)
    {
        s.Open(scene =>
        {
            var sheet = scene.Root.Add("Sheet");
            sheet.Add(new Canvas());
            foreach (var (id, skin) in Skins.All.Index())
            {
                // Eight to a row: id 9 is at x -395 and y -80, with its headshot 165 lower.
                var (x, y) = ((id % 8 - 3.5f) * 158, 260 - id / 8 * 340);
                sheet.Add("Portrait", Box.Centered(180, 180, x, y), new Image { Sprite = skin.Portrait });
                sheet.Add("Headshot", Box.Centered(130, 130, x, y - 165), new Image { Sprite = skin.Headshot });
            }
        });
        s.Shot("portraits");
    }

    /// <summary>One row for each clip, which is given the share of its length that has passed.</summary>
    private static void Strips(Studio s, string name, float yaw, params Action<Pose, float>[] clips)
    {
        var stick = MeshBuilder.Build(m => m.Paint(0xB5743C).Capsule(new(0, -0.15f, 0), new(0, 0.8f, 0), 0.04f, 0.08f));
        s.Open(scene =>
        {
            foreach (var (row, clip) in clips.Index())
            {
                for (int frame = 0; frame < StripFrames; frame++)
                {
                    // Figure and stick are both built from this one pose, which keeps the stick in
                    // the hand.
                    void Strike(Pose pose) => clip(pose, frame / (float)StripFrames);
                    var place = scene.Root.Add("Frame", new((frame - 4) * 1.9f, -2.4f * row, 0), new(0, yaw, 0));
                    place.With(FigurePhotos.Posed(Skins.All[0], Strike));
                    if (name == "swings")
                        place.With(MeshBuilder.Build(m => m.Transform(FigurePhotos.Grip(Strike)).Stamp(stick)));
                }
            }
        });
        // Rows go down by 2.4 each, so the aim drops by half of that per clip to stay near the
        // middle; four rows give a height of -2.6.
        s.Look(new(0, 2, -40), new(0, 2.2f - 1.2f * clips.Length, 0), 14.5f);
        s.Shot(name);
    }

    private static void Execution(Studio s)
    {
        var (guard, victim) = (default(Guard)!, default(Walker)!);
        s.Open(scene =>
        {
            AddFloor(scene);
            guard = scene.Root.AddGuard(new(-5, 0, 0), yaw: 90);
            victim = scene.Root.AddBot(Vector3.Zero, yaw: -110);
        });
        s.Look(new(0, 3.5f, -9), new(0, 1, 0), 42);
        s.Run(0.2f);
        guard.Animator.SetTrigger(AnimatorParamShooter.Shoot);
        guard.Lazer.Focus(victim.Node);
        victim.Visual.SetActiveRedAiming(true);
        // The guard aims for the game's own AimTime before the bullet leaves.
        s.Run(GuardController.AimTime);
        s.Shot("shot-0");
        guard.Bullet.ForceTo(victim.Visual.HeadTrans, 0.2f);
        s.Run(0.08f);
        s.Shot("shot-1");
        guard.Lazer.TurnOff();
        victim.Visual.SetActiveRedAiming(false);
        victim.Movement.StopMotor();
        victim.Visual.ReceiveForce(Vector3.Right * 50);
        victim.Visual.PlayBloodExplosion();
        // The pauses add up, so shots 2 to 7 come 0.1, 0.22, 0.37, 0.57, 0.97 and 3.97 seconds
        // after the hit.
        foreach (var (index, seconds) in new[] { 0.1f, 0.12f, 0.15f, 0.2f, 0.4f, 3 }.Index())
        {
            s.Run(seconds);
            s.Shot($"shot-{index + 2}");
        }
        victim.Visual.BackToNormalState();
        s.Shot("shot-8");
    }

    private static void Crowd(Studio s)
    {
        var runners = new List<Walker>();
        s.Open(scene =>
        {
            AddFloor(scene);
            runners.Add(scene.Root.AddPlayer());
            var random = new RandomStream(3);
            for (int i = 0; i < 24; i++)
                runners.Add(scene.Root.AddBot(new(random.Range(-10f, 10f), 0, 1 + i * 1.2f)));
        });
        // Runners set off two steps apart, so the first has run 48 steps longer than the last and
        // their strides do not match.
        foreach (var runner in runners)
        {
            var inputs = new AICharacterInputs { MoveVector = Vector3.Forward, LookVector = Vector3.Forward };
            runner.Movement.SetInputs(ref inputs);
            s.Step(2);
        }
        // The player has moved during those steps, so the camera is placed from the position
        // reached, not from the start.
        var player = runners[0].Node.Position;
        s.Look(player + new Vector3(0, 4, -7), player + Vector3.Up * 2.2f);
        s.Shot("crowd");
        s.Time("crowd");
    }

    private static void AddFloor(Scene scene)
    {
        var floor = scene.Root.Add("Floor");
        floor.With(MeshBuilder.Build(m => m.Paint(0xE8CD96).Floor(200, 200, cell: 20)), castsShadow: false);
        // The box is 2 high around y -1, which puts its top at 0, level with the painted floor.
        floor.Add(new BoxCollider { Center = Vector3.Down, Size = new(200, 2, 200) });
    }
}
