namespace Platform.Measurement;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>What analytics and remote values both run on.</summary>
public interface IBackend
{
    void CheckDependencies(Action<DependencyStatus> onDone);

    void CreateDefaultApp();
}
