/*
 * Runs the consent flow against a key-value store. Update turns the profile's ConsentRequired into
 * a status, ShowFormIfRequired or ShowPrivacyOptions puts a prompt on the screen through Ask, and
 * the player's answer moves the status to Obtained. Every onDone call goes through the loop, with
 * null for success and a message otherwise.
 */
using Platform.Consent;
using Platform.Storage;

namespace Platform.Local;

/// <summary>Asks whether ads may be personalised, and remembers the answer. Either answer allows ads.</summary>
internal sealed class LocalConsent(LocalPlatform platform, ServiceLoop loop, IKeyValueStore store) : IConsent
{
    private const string StatusKey = "Consent_Status";
    private const string AnswerKey = "Consent_AllowsPersonalisedAds";

    public ConsentStatus Status
    {
        // Stored as a number, so renumbering ConsentStatus would change the meaning of saved
        // values.
        get => (ConsentStatus)store.Get(StatusKey, (int)ConsentStatus.Unknown);
        private set => store.Set(StatusKey, (int)value);
    }

    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public bool ArePrivacyOptionsRequired => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    public void Update(ConsentRequest request, Action<string?> onDone) =>
        loop.Later(() =>
        {
            // NotRequired replaces even an Obtained status, while a profile that requires consent
            // keeps Obtained, so the player isn't asked again.
            if (!platform.Profile.ConsentRequired)
                Status = ConsentStatus.NotRequired;
            else if (Status != ConsentStatus.Obtained)
                Status = ConsentStatus.Required;
            onDone(null);
        });

    public void ShowFormIfRequired(Action<string?> onDone)
    {
        if (Status == ConsentStatus.Required)
            Ask(onDone);
        else
            loop.Later(() => onDone(null));
    }

    public void ShowPrivacyOptions(Action<string?> onDone)
    {
        if (ArePrivacyOptionsRequired)
            Ask(onDone);
        else
            loop.Later(() => onDone("Privacy options are not required."));
    }

    public void Reset() => Status = ConsentStatus.Unknown;

    private void Ask(Action<string?> onDone)
    {
        var screen = platform.Screen;
        // A second prompt would replace the first and lose its callback, so the later caller gets
        // an error instead.
        if (screen.Consent is not null)
        {
            loop.Later(() => onDone("A consent form is already showing."));
            return;
        }
        // The prompt gets an earlier answer only while the status is Obtained. After Reset the
        // stored answer remains, but the next prompt gets null.
        bool? earlierAnswer = Status == ConsentStatus.Obtained ? store.Get(AnswerKey, false) : null;
        screen.Consent = new ConsentPrompt(
            earlierAnswer,
            allows =>
            {
                screen.Consent = null;
                store.Set(AnswerKey, allows);
                Status = ConsentStatus.Obtained;
                loop.Later(() => onDone(null));
            }
        );
    }
}
