namespace Kalvenor.Game.Activities;

/// <summary>A rank's badge with its number, and the label of its title, which the view places where it likes.</summary>
public sealed class RankBadge
{
    readonly Image icon;
    readonly MyText lv, title;

    public RankBadge(string suffix, float size, string titleName, TextStyle titleStyle)
    {
        Badge = View.Icon("icon" + suffix, out icon, size)
            .With(View.Label("lv" + suffix, out lv, TextStyle.Number.Sized(size * 0.26f)).Sized(size * 0.6f, size * 0.38f).At(0, size * -0.3f));
        Title = View.Label(titleName, out title, titleStyle);
    }

    public Widget Badge { get; }

    public Widget Title { get; }

    public void Show(Data_LiveRankClass rank)
    {
        icon.SetSprite(ItemLiveStream.path + rank.Icon);
        lv.Text = $"{rank.Id}";
        title.SetTextID($"LiveStreamTitle_{rank.Title}");
    }
}
