namespace Velmora;

/// <summary>Shows the application's version.</summary>
public sealed class UpdateVersionNumber : Component
{
    public required Label versionNumber;

    protected override void OnStart() =>
        versionNumber.Text = $"Version:{typeof(UpdateVersionNumber).Assembly.GetName().Version!.ToString(3)}";
}
