/*
 * Puts the managers that deal with outside services on one object, which the splash scene
 * includes, and fills in the data they work from: products, packs and reminders. The lists are
 * made afresh by each Build and handed over; nothing here reads them again.
 */
namespace Velmora.Content;

/// <summary>The lasting managers of the games service, the social network, the store and the reminders.</summary>
internal static class OutsideServices
{
    /// <summary>
    /// The five packs, the five entries of coinList and the five consumable products are three
    /// separate lists, so a change to one means looking at the other two.
    /// </summary>
    public static SceneObject Build() => new SceneObject("OutsideServices").With(
        new FacebookLogin(),
        new GooglePlayServices(),
        new AchievementManager(),
        new PurchaseScript { androidProducts = Products() },
        new PurchaseController { iapPoints = Packs(), coinList = [40, 200, 320, 700, 1000] },
        new NotificationHandler { notifications = Reminders() },
        new AndroidNotificationManager());

    /// <summary>
    /// A consumable can be bought again and again, while the last two are bought once and stay
    /// owned.
    /// </summary>
    private static List<ProductInfo> Products() =>
    [
        new() { id = ProductIds.Purse, type = ProductType.Consumable },
        new() { id = ProductIds.Suitcase, type = ProductType.Consumable },
        new() { id = ProductIds.Limo, type = ProductType.Consumable },
        new() { id = ProductIds.Yacht, type = ProductType.Consumable },
        new() { id = ProductIds.Vault, type = ProductType.Consumable },
        new() { id = ProductIds.DoubleVotes, type = ProductType.NonConsumable },
        new() { id = ProductIds.RemoveAds, type = ProductType.NonConsumable },
    ];

    /// <summary>The backend's product list names the same amounts.</summary>
    private static List<IAPPoint> Packs() => [new(960, 1), new(4800, 5), new(7600, 8), new(16400, 18), new(21600, 25)];

    /// <summary>
    /// The first is set for 3 hours and leaves isRepeatingNotification at its default; the second
    /// is set for 24 hours and repeats.
    /// </summary>
    private static List<NotificationData> Reminders() =>
    [
        new()
        {
            notificationTitle = "The polls are still open",
            notificationBodyTexts =
            [
                "The reporters have caught their breath. Have you?",
                "There are votes lying in the street, and nobody is picking them up.",
                "Your rivals haven't stopped running.",
            ],
            notificationTimeInHours = 3f,
        },
        new()
        {
            notificationTitle = "A new day on the campaign trail",
            notificationBodyTexts = ["Your supporters are asking where you went.", "One more run could decide it."],
            notificationTimeInHours = 24f,
            isRepeatingNotification = true,
        },
    ];
}
