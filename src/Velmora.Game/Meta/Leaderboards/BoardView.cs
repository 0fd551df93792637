namespace Velmora.UI;

/// <summary>What the three boards share: each is loading, has failed, or keeps its rows until it is cleared.</summary>
public abstract class BoardView : Component
{
    public const string playerInOffline = "Check your connection and try again";
    public const string serverFailed = playerInOffline;
    public const string noPlayerAvailable = "No players available.";

    public required SceneObject loadingObject;
    public required Button Retry;

    /// <summary>Under the list, unless the player's own row is.</summary>
    public required SceneObject playerInNormalListObj;
    public SceneObject? playerNotInNormalListObj;

    private int _latestRequest;

    protected static RestApiMethods Api => RestApiMethods.getInstance;

    protected abstract Label Status { get; }

    protected abstract bool HasRows { get; }

    /// <summary>Fetches the rows, unless there are some.</summary>
    public void Init()
    {
        ShowStatus("");
        if (!HasRows)
            Fetch();
    }

    public void TryAgain() => Init();

    /// <summary>Also drops the answer that may be on its way.</summary>
    public virtual void ClearData()
    {
        _latestRequest++;
        SetBottomData(isPlayerInList: true);
    }

    public void SetBottomData(bool isPlayerInList)
    {
        playerInNormalListObj.Active = isPlayerInList;
        playerNotInNormalListObj?.Active = !isPlayerInList;
    }

    protected abstract void Fetch();

    protected void ShowStatus(string text, bool canRetry = false)
    {
        loadingObject.Active = false;
        Status.Text = text;
        Retry.Owner.Active = canRetry;
    }

    /// <summary>
    /// Sends a request behind the spinner. Only the latest is heard, so that hopping between tabs can't double the
    /// rows, nor a late answer fill a board that was cleared.
    /// </summary>
    protected void Request<T>(
        Action<Action<BadRequestType>, Action<T>> send, Action<T> show, Action<BadRequestType>? failed = null)
    {
        var request = ++_latestRequest;
        loadingObject.Active = true;
        send(
            code =>
            {
                if (request != _latestRequest)
                    return;

                ShowStatus(HasRows ? "" : serverFailed, canRetry: !HasRows);
                failed?.Invoke(code);
            },
            answer =>
            {
                if (request != _latestRequest)
                    return;

                show(answer);
                ShowStatus(HasRows ? "" : noPlayerAvailable);
            });
    }

    protected override void OnEnable()
    {
        UserLogin.onCoinValueChange += AskAgainIfUnanswered;
        Init();
    }

    protected override void OnDisable() => UserLogin.onCoinValueChange -= AskAgainIfUnanswered;

    /// <summary>A request whose token was refused is never answered; a new sign-in takes its place.</summary>
    private void AskAgainIfUnanswered()
    {
        if (loadingObject.Active && GameVariables.UserId != 0)
            Init();
    }
}
