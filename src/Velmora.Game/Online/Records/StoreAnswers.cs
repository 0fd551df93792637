namespace com.Velmora.RESTApi;

/// <summary>The player's power-up levels, in the order of the profile's list.</summary>
public sealed class PowerUpResponse : ResponseMessage
{
    public List<UserPowerupList>? user_powerup_list;
}

/// <summary>One power-up at the level that the player owns.</summary>
public sealed class UserPowerupList
{
    public int powerup_id;
    public string powerup_name = "";
    public int powerup_level;
    public int content_type;
    public int content_count;
    public string content_type_detail = "";
}

/// <summary>Every power-up with all of its levels.</summary>
public sealed class MasterPowerupResponse : ResponseMessage
{
    public List<PowerupList>? powerup_list;
}

/// <summary>One power-up with all of its levels.</summary>
public sealed class PowerupList
{
    public int powerup_id;
    public string powerup_name = "";
    public List<PowerupLevelList>? powerup_level_list;
}

/// <summary>What one level of a power-up gives.</summary>
public sealed class PowerupLevelList
{
    public int powerup_level;
    public int content_type;
    public int content_count;
}

/// <summary>What the older store sells for money.</summary>
public sealed class MasterIapResponse : ResponseMessage
{
    public List<MasterIapList>? master_iap_list;
}

/// <summary>One product of the older store.</summary>
public sealed class MasterIapList
{
    public int master_iap_id;
    public string iap_name = "";
    public string description = "";
    public int iap_type;
    public string iap_type_detail = "";
    public int coin_count;
    public int headstart_count;
    public double iap_price;
}
