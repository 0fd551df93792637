namespace com.Velmora.RESTApi;

/// <summary>The characters and their outfits after "user.characterUpdate".</summary>
public sealed class UotfitUpdateResponse : ResponseMessage
{
    public List<User_character_detail>? user_character_detail;
}

/// <summary>One character as the backend knows it. Also stored in the profile file.</summary>
public sealed class User_character_detail
{
    public int character_id;
    public string character_name = "";
    public string character_id_detail = "";
    public int max_count;
    public int unlock_type;
    public string unlock_type_description = "";
    public bool is_character_unlocked;
    public List<Outfit_detail>? outfit_detail;
}

/// <summary>One of a character's outfits. Also stored in the profile file.</summary>
public sealed class Outfit_detail
{
    public int outfit_id;
    public string outfit_description = "";
    public int outfit_unlock_type;
    public string outfit_unlock_type_description = "";
    public int count;
    public bool is_outfit_unlocked;
}

/// <summary>One outfit of the older outfit screen. Also stored in the profile file.</summary>
public sealed class UserOutfitDetail
{
    public int outfit_id;
    public string outfit_id_detail = "";
    public bool isBaught;
    public bool isUploaded;
}
