using Velmora;

namespace com.Velmora.RESTApi;

/// <summary>The newest builds, and whether the social-network feature has passed its review.</summary>
public sealed class GetConfigResponse : ResponseMessage
{
    public string android_build_version = "";
    public string ios_build_version = "";
    public bool is_fb_reviewed;
}

/// <summary>The answer to "status.check".</summary>
public sealed class UserStatusResponse : ResponseMessage
{
    public bool status;
}

/// <summary>The account that a login opened or made.</summary>
public sealed class LoginResponse : ResponseMessage
{
    public int user_id;
    public string user_name = "";
    public string access_token = "";
    public bool new_user;
    public bool new_fb_id;
}

/// <summary>The account that holds an identity after linking.</summary>
public sealed class LinkUserResponse : ResponseMessage
{
    public int user_id;
    public string access_token = "";
    public bool new_user;
    public string user_name = "";
    public string facebook_id = "";
    public bool new_fb_id;

    /// <summary>Only in a refusal because the identity has an account of its own: what that account holds.</summary>
    public AccountTotals? owner_progress;
}

/// <summary>The balances and records of an account that the player has yet to choose.</summary>
public sealed class AccountTotals
{
    public int votes;
    public int coins;
    public int score;
    public Session_data? session_data;
}
