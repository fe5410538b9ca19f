namespace UI.PopUp;

/// <summary>One of the player's hero slots in the deployment.</summary>
public sealed class HeroIconBase : Component
{
    public required Image heroIcon { get; init; }

    /// <summary>0 while the slot is empty.</summary>
    public int HeroID { get; private set; }

    public void OnShow(int ID)
    {
        HeroID = ID;
        heroIcon.Node.Active = ID != 0;
        if (ID != 0)
            heroIcon.Load(CampaignPictures.HeroHead(ID));
    }

    public void Clear() => OnShow(0);
}
