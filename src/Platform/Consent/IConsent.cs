/*
 * Sets out what the game can ask of a consent provider: its present state through properties, and
 * updates, forms and privacy options through calls that report their end to a callback.
 */
namespace Platform.Consent;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public sealed record ConsentRequest(bool IsUnderAge, bool UsesDebugGeography, IReadOnlyList<string> TestDeviceIds);

/// <summary>Every completion receives an error's text, or null on success.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool ArePrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDone);

    void ShowPrivacyOptions(Action<string?> onDone);

    void Reset();
}
