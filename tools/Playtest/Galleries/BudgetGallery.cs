/*
 * Fills the red-light set with 30 figures and times it twice, first with the panel not yet opened
 * and then with it open. Both timings use one scene and one camera, so they differ by the panel
 * and the time that has passed.
 */
using Content.Kit.Characters;
using Content.Kit.UI;
using Content.RedLight;

namespace Playtest.Galleries;

/// <summary>As much as a scene may ask of the renderer, timed: a full set, a crowd, and a panel over them.</summary>
public sealed class BudgetGallery : IGallery
{
    public void Shoot(Studio studio)
    {
        Modal panel = null!;
        studio.Open(scene =>
        {
            RedLightSet.Build(scene);
            var random = new RandomStream(1);
            for (int i = 0; i < 30; i++)
            {
                // Rows of six, 3 apart and 4 deep: figure 13 is in column 1 of row 2, so it stands
                // at x -4.5 and z 8, each shifted by up to 1.
                var place = new Vector3(i % 6 * 3 - 7.5f + random.Range(-1f, 1), 0, i / 6 * 4 + random.Range(-1f, 1));
                scene.Root.AddFigure(
                    place,
                    random.Range(0f, 360),
                    new() { Skin = i % Skins.All.Count, Number = i + 1 }
                );
            }
            panel = Modal.AddTo(scene.Root, "Panel", "PANEL", Tone.Blue, height: 420);
        });
        studio.Look(from: new(0, 4, -7), at: new(0, 2.6f, 0));
        studio.Shot("budget-crowd");
        studio.Time("budget-crowd");

        panel.Open();
        studio.Run(1);
        studio.Time("budget-panel");
    }
}
