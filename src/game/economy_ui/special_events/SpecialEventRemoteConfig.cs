using Yearmarch.Game.Core.RemoteConfig;
namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The remote record of a dated event. Its dates are local, as "dd/MM/yyyy HH:mm:ss".</summary>
public sealed class SpecialEventRemoteConfig
{
    public bool is_enabled;
    public string active_event_type = "";
    /// <summary>Days that the event lasts, to the calendar's end at the most; a negative count never opens it.</summary>
    public int duration_days;
    public string start_date = "";

    /// <summary>When set, it ends the event in place of <see cref="duration_days"/>.</summary>
    public string end_date = "";

    /// <summary>Adverts to watch for the look; fewer than 1 counts as 1.</summary>
    public int event_rw_count;

    /// <summary>The first level of the popup, which may lie before level 1.</summary>
    public int event_popup_level;
    public int event_popup_frequency;

    /// <summary>The most popups that open by themselves, which is at most one a level.</summary>
    public int popup_max_count;

    /// <summary>The name of a <see cref="PopupPlacement"/>.</summary>
    public string popup_placement = "";
}
