/*
 * Finds hits by comparing the health from one LateUpdate to the next, so it needs no damage event,
 * and blows that land within one frame merge into one. TakeHit only notes the time, the place and
 * the text and starts the flinch; LateUpdate works out the flash and the floating number from
 * their age, so neither has to be stopped. A fighter has a single number, which a new telling blow
 * starts afresh.
 */
using Content.Kit.Sound;
using Content.Kit.UI;

namespace Content.Kit.Combat;

/// <summary>Shows each hit that a fighter takes: a flinch, a flash, and the damage floating up.</summary>
internal sealed class HurtLook : Component
{
    private const float FlashSeconds = 0.22f;
    private const float NumberSeconds = 0.8f;

    /// <summary>The scratches that bots give each other get no number, which would hide the blows that matter.</summary>
    private const float TellingBlow = 12;

    public required Fighter fighter;
    public required bool isPlayer;
    public required Label number;
    public required CanvasGroup numberGroup;

    /// <summary>
    /// Starts at 0, so the first reading of full health gives a negative loss and no hit.
    /// </summary>
    private float knownHp;
    /// <summary>
    /// Infinitely long ago, so that nothing flashes or floats before the first hit.
    /// </summary>
    private float hitTime = float.NegativeInfinity;
    private float numberTime = float.NegativeInfinity;
    /// <summary>
    /// Kept from the moment of the hit: the number rises from there even if the fighter moves on.
    /// </summary>
    private Vector3 numberPoint;

    public static void AddTo(Fighter fighter, bool isPlayer)
    {
        var canvas = fighter.Node.Add("Damage");
        canvas.Add(new WorldCanvas { FacesCamera = true });
        canvas.SetActive(false);
        var style = TextStyle.Outlined(46, isPlayer ? Tone.Red.Light : Theme.Highlight);
        fighter.Node.Add(
            new HurtLook
            {
                fighter = fighter,
                isPlayer = isPlayer,
                number = canvas.AddText(Box.Fill(), "", style),
                numberGroup = canvas.Add(new CanvasGroup()),
            }
        );
    }

    protected override void LateUpdate()
    {
        float lost = knownHp - fighter.Health.CurHp;
        knownHp = fighter.Health.CurHp;
        if (lost > 0)
            TakeHit(lost);

        float age = Time.Now - hitTime;
        var flash = isPlayer ? Tone.Red.Face : Color.White;
        // All of a figure's skins share one material.
        fighter.Walker.Visual.allMeshOutline[0].Material.EmissionColor =
            flash * (0.5f * Mathf.InverseLerp(FlashSeconds, 0, age));
        FloatNumber((Time.Now - numberTime) / NumberSeconds);
    }

    private void TakeHit(float damage)
    {
        hitTime = Time.Now;
        if (isPlayer || damage >= TellingBlow)
        {
            (numberTime, numberPoint) = (Time.Now, fighter.Walker.Figure.Top.Position);
            number.Text = $"-{MathF.Ceiling(damage)}";
        }
        // Checked after the number is set, so that a fatal blow still shows its damage but brings
        // no flinch or cry.
        if (fighter.Health.IsDied)
            return;
        fighter.Walker.Figure.Animation.KnockBack();
        if (isPlayer)
            Sounds.Hurt.Play();
    }

    private void FloatNumber(float progress)
    {
        var canvas = numberGroup.Node;
        canvas.SetActive(progress < 1);
        if (progress >= 1)
            return;
        canvas.Position = numberPoint + Vector3.Up * (0.2f + 0.9f * Ease.OutQuad.At(progress));
        canvas.LocalScale = new Vector3(1 + 0.6f * Mathf.InverseLerp(0.2f, 0, progress));
        // Opaque up to 0.7 of the way, then gone by the end, a fade of 0.24 seconds.
        numberGroup.Alpha = Mathf.InverseLerp(1, 0.7f, progress);
    }
}
