namespace Velmora.Game.Tests;

// Answering the sheets of the games service, the social network and the store.
internal sealed partial class TestGame
{
    private const float SheetRiseSeconds = 0.2f;

    /// <summary>Types a name into the sign-in sheet that is up, or about to be. A known name is that player.</summary>
    public TestGame SignInAs(string name) => this.AnswerSignIn(name);

    /// <summary>Accepts the store's sheet. A pack's coins follow a second later.</summary>
    public TestGame Pay() => AtSheet().Click("PurchaseSheet/buyButton");

    public TestGame CancelSheet() => AtSheet().Click("Sheet/cancelButton");

    /// <summary>Plays until the answers that the loading overlay stood for have come.</summary>
    public TestGame WaitForOverlay() => Settle().WaitUntil(() => !IsShown<LoadingScreenUX>());

    private TestGame AtSheet() => this.WaitUntil(() => SystemSheets.Current is not null).Play(SheetRiseSeconds);
}
