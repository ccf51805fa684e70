namespace Platform.Device;

/// <summary>The store's permission for one review dialog.</summary>
public sealed class ReviewInfo;

/// <summary>A request to the store that ends on a later frame.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }
    public string? Error { get; private set; }

    /// <summary>The result of a successful request for review information.</summary>
    public ReviewInfo? Info { get; private set; }

    public void Succeed(ReviewInfo? info = null) => (IsDone, Info) = (true, info);

    public void Fail(string error) => (IsDone, Error) = (true, error);
}

public interface IStoreReview
{
    /// <summary>The game's page as a web link, without its query.</summary>
    string WebPage { get; }

    /// <summary>The same page in the store application's own link form.</summary>
    string AppPage { get; }

    ReviewOperation RequestInfo();

    ReviewOperation Launch(ReviewInfo info);
}
