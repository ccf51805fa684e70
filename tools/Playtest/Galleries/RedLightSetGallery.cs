/*
 * Builds the yard and the doll once, then takes every picture by moving the camera. Follow looks
 * over the shoulder of a runner who is only a position, so the yard stays empty. The doll changes
 * between shots, which makes their order matter.
 */
using Content.RedLight;

namespace Playtest.Galleries;

/// <summary>The empty red-light yard as a runner sees it, and the doll from both sides.</summary>
public sealed class RedLightSetGallery : IGallery
{
    public void Shoot(Studio studio)
    {
        DollModel doll = null!;
        studio.Open(scene =>
        {
            RedLightSet.Build(scene);
            doll = new DollModel(scene.Add("Doll", RedLightSet.DollPosition));
        });

        void Follow(string name, float x, float z, float yaw)
        {
            var runner = new Vector3(x, 0, z);
            // The offset turns with the yaw: for "start", a runner at z -3 facing 0 is seen from
            // (0, 4, -10).
            studio.Look(runner + Quaternion.Euler(0, yaw, 0) * new Vector3(0, 4, -7), runner + Vector3.Up * 2.6f);
            studio.Shot($"yard-{name}");
        }

        Follow("start", 0, -3, 0);
        studio.Time("yard-start");

        Follow("side", 6, 18, 70);
        Follow("back", 0, 8, 190);
        Follow("finish", 2, 58, 0);
        // The turn stays for the last picture, but the eyes are switched off before it.
        doll.Body.LocalRotation = Quaternion.Euler(0, 180, 0);
        doll.Eyes.SetActive(true);
        Follow("middle", -4, 30, 0);
        doll.Eyes.SetActive(false);
        studio.Look(from: new(5, 5, 58), at: new(0, 6.5f, 77));
        studio.Shot("yard-doll");
    }
}
