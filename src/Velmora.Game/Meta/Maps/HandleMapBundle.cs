using static Velmora.CharecterSelectionHandler;

namespace Velmora.UI;

/// <summary>Sells NYC together with two characters, for votes or for coins.</summary>
public sealed class HandleMapBundle : Component
{
    public const string MapBundlePurchased = "mapBundlePurchased";

    private static readonly CharacterType[] Included = [CharacterType.Professor, CharacterType.osric];

    public required Button BundlePurcahseButtonVote;
    public required Button BundlePurcahseButtonCoin;
    public required Button BundlePurchaseButtonVoteConfirm;
    public required Button BundlePurchaseButtonCoinConfirm;

    // The two questions before paying.
    public required SceneObject purchaseOptionObjVote;
    public required SceneObject purchaseOptionObjCoin;

    public required SceneObject notEnoughVotePopup;
    public required SceneObject bundlePurchased;
    public required SceneObject orObj;

    /// <summary>Words on the page that sell the bundle, and those that take their place once it is owned.</summary>
    public SceneObject? advert;
    public SceneObject? ownedAdvert;
    public int coinCountForBundle = 2000;
    public int voteCountForBundle = 200000;

    public static event Action? Bought;

    private static UserData Profile => UserDetail.GetInstance.userData;

    private static IEnumerable<Character> Characters =>
        Included.Select(type => instance.GetCharacter().character[(int)type]);

    /// <summary>
    /// Whether the player owns all three prizes, however they came by them. The device's mark of a purchase keeps
    /// NYC open, but the characters leave with an account that signs out, and the bundle is then for sale again.
    /// </summary>
    public static bool IsMapBundlePurchased() =>
        HandleMapSelection.IsCharacterUnlocked() && Characters.All(character => character.unlockedState);

    public void OnBundlePurchseVoteClicked() => WithVotes(() => purchaseOptionObjVote.Active = true);

    public void OnBundlePurchseCoinClicked() => WithCoins(() => purchaseOptionObjCoin.Active = true);

    public void OnBundlePurchaseByVoteConfirmClicked() => HandleBundlePurchase(voteCountForBundle, coins: 0);

    public void OnBundlePurchaseByCoinConfirmClicked() => HandleBundlePurchase(votes: 0, coinCountForBundle);

    public void OnBundlePurchseVote() => WithVotes(OnBundlePurchaseByVoteConfirmClicked);

    public void OnBundlePurchseCoin() => WithCoins(OnBundlePurchaseByCoinConfirmClicked);

    protected override void OnCreate()
    {
        BundlePurcahseButtonVote.Clicked += OnBundlePurchseVoteClicked;
        BundlePurcahseButtonCoin.Clicked += OnBundlePurchseCoinClicked;
        BundlePurchaseButtonVoteConfirm.Clicked += OnBundlePurchaseByVoteConfirmClicked;
        BundlePurchaseButtonCoinConfirm.Clicked += OnBundlePurchaseByCoinConfirmClicked;
    }

    protected override void OnEnable() => ShowOffer();

    private void WithVotes(Action goOn)
    {
        AudioManager.Instance.PlayButtonSound();
        if (Profile.coinCount >= voteCountForBundle)
            goOn();
        else
            notEnoughVotePopup.Active = true;
    }

    private void WithCoins(Action goOn)
    {
        AudioManager.Instance.PlayButtonSound();
        if (Profile.currencyCount >= coinCountForBundle)
            goOn();
        else
            ShopScreen.OpenCoinPacks();
    }

    private void HandleBundlePurchase(int votes, int coins)
    {
        purchaseOptionObjVote.Active = purchaseOptionObjCoin.Active = false;
        var hadMap = Profile.nycMapState;
        var locked = Characters.Where(character => !character.unlockedState).ToList();
        if (IsMapBundlePurchased() || !UserDetail.GetInstance.Pay(votes, coins, SetOwned))
            return;

        // The catalogue went to disk with the price; this tells the backend of it.
        instance.SaveData(instance.GetCharacter(), isfirst: false);
        AudioManager.Instance.playSounds(AudioManager.Instance.coinPurchaseSuccess);
        HomeScreen.Instance.RefeshUI();
        ShowOffer();
        Bought?.Invoke();

        void SetOwned(bool isOwned)
        {
            Preferences.SetInt(MapBundlePurchased, isOwned ? 1 : 0);
            Profile.nycMapState = isOwned ? 1 : hadMap;
            locked.ForEach(character => character.unlockedState = isOwned);
            instance.SaveData(instance.GetCharacter(), isfirst: true);
        }
    }

    private void ShowOffer()
    {
        bundlePurchased.Active = IsMapBundlePurchased();
        BundlePurcahseButtonVote.Owner.Active = BundlePurcahseButtonCoin.Owner.Active = orObj.Active =
            !bundlePurchased.Active;
        advert?.Active = !bundlePurchased.Active;
        ownedAdvert?.Active = bundlePurchased.Active;
    }
}
