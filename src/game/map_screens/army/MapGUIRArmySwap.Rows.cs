/*
 * Gathers the separately assigned widgets of the five army rows into ArmyRow objects, so that the
 * rest of the class can loop over rows or pick one by number. Rows builds the array at its first
 * use, and RowOf finds the row for an army code. The array must keep the order of
 * GUIUnitDropArea.Type, because RowOf and FirstFreeTile cast that type to an index.
 */
namespace Vellmarch.MapScreens;

// A recruit button is switched by its row's room and faded by drags, so its fader must not switch the button's object.
public sealed partial class MapGUIRArmySwap
{
    public AnimatedTransform HeroBg = null!;
    public GUIVisibility HeroVisibility = null!;
    /// <summary>
    /// The order counts: RefreshArmy fills tiles from the front and puts the recruit button on the
    /// first one left over. The SelectUnit_Hero handlers reach for indices 0 to 8.
    /// </summary>
    public List<GUIUnitDrag> HeroIconList = [];
    public UIButton HeroRecruitBtn = null!;
    public GUIVisibility HeroRecruitBtnVisibility = null!;
    public GUIUnitDropArea HeroDropArea = null!;
    public UIText HeroPower = null!;
    public UIText HeroUpkeep = null!;
    public Animator? HeroRecruitBtnHighlight;
    /// <summary>
    /// Shown only while more than two armies are listed. The hero's row and the left row have such
    /// a button, as these are the rows that share the left-hand side at a fort.
    /// </summary>
    public Entity HeroChangeBtn = null!;

    public AnimatedTransform LeftArmyBg = null!;
    public GUIVisibility LeftArmyVisibility = null!;
    /// <summary>
    /// At a fort this row shows either province army, one at a time, so a tile's army must be read
    /// from its ParentArmy.
    /// </summary>
    public List<GUIUnitDrag> LeftArmyIconList = [];
    public UIButton LeftArmyRecruitBtn = null!;
    public GUIVisibility LeftArmyRecruitBtnVisibility = null!;
    public GUIUnitDropArea LeftArmyDropArea = null!;
    public UIText LeftArmyPower = null!;
    public UIText LeftArmyUpkeep = null!;
    public Entity LeftArmyChangeBtn = null!;

    /// <summary>
    /// Used only without a border army, for the first province army when there is no garrison army.
    /// </summary>
    public AnimatedTransform RightArmyBg = null!;
    public GUIVisibility RightArmyVisibility = null!;
    public List<GUIUnitDrag> RightArmyIconList = [];
    public UIButton RightArmyRecruitBtn = null!;
    public GUIVisibility RightArmyRecruitBtnVisibility = null!;
    public GUIUnitDropArea RightArmyDropArea = null!;
    public UIText RightArmyPower = null!;
    public UIText RightArmyUpkeep = null!;

    public AnimatedTransform GarrisonBg = null!;
    public GUIVisibility GarrisonVisibility = null!;
    public List<GUIUnitDrag> GarrisonIconList = [];
    public UIButton GarrisonRecruitBtn = null!;
    public GUIVisibility GarrisonRecruitBtnVisibility = null!;
    public GUIUnitDropArea GarrisonDropArea = null!;
    public UIText GarrisonPower = null!;
    public UIText GarrisonUpkeep = null!;

    /// <summary>
    /// Used only while a border army is selected, and then on the right-hand side.
    /// </summary>
    public AnimatedTransform BorderBg = null!;
    public GUIVisibility BorderVisibility = null!;
    public List<GUIUnitDrag> BorderIconList = [];
    public UIButton BorderRecruitBtn = null!;
    public GUIVisibility BorderRecruitBtnVisibility = null!;
    public GUIUnitDropArea BorderDropArea = null!;
    /// <summary>
    /// The border row has no upkeep text, so Rows passes null for it.
    /// </summary>
    public UIText BorderPower = null!;

    /// <summary>
    /// The rows keep the references taken when the array is built. The widget fields must be
    /// assigned before the first use of Rows, and a field replaced later would not reach them.
    /// </summary>
    private ArmyRow[]? _rows;

    /// <summary>In the order of <see cref="GUIUnitDropArea.Type"/>.</summary>
    private ArmyRow[] Rows =>
        _rows ??= [
            new(
                GUIUnitDropArea.Type.Hero,
                HeroBg,
                HeroVisibility,
                HeroIconList,
                HeroRecruitBtn,
                HeroRecruitBtnVisibility,
                HeroDropArea,
                HeroPower,
                HeroUpkeep
            )
            {
                // The other rows leave this unset, so the hint to recruit can light up only in the
                // hero's row.
                RecruitHighlight = HeroRecruitBtnHighlight,
                ChangeBtn = HeroChangeBtn,
            },
            new(
                GUIUnitDropArea.Type.LeftArmy,
                LeftArmyBg,
                LeftArmyVisibility,
                LeftArmyIconList,
                LeftArmyRecruitBtn,
                LeftArmyRecruitBtnVisibility,
                LeftArmyDropArea,
                LeftArmyPower,
                LeftArmyUpkeep
            )
            {
                ChangeBtn = LeftArmyChangeBtn,
            },
            new(
                GUIUnitDropArea.Type.RightArmy,
                RightArmyBg,
                RightArmyVisibility,
                RightArmyIconList,
                RightArmyRecruitBtn,
                RightArmyRecruitBtnVisibility,
                RightArmyDropArea,
                RightArmyPower,
                RightArmyUpkeep
            ),
            new(
                GUIUnitDropArea.Type.Garrison,
                GarrisonBg,
                GarrisonVisibility,
                GarrisonIconList,
                GarrisonRecruitBtn,
                GarrisonRecruitBtnVisibility,
                GarrisonDropArea,
                GarrisonPower,
                GarrisonUpkeep
            ),
            new(
                GUIUnitDropArea.Type.Border,
                BorderBg,
                BorderVisibility,
                BorderIconList,
                BorderRecruitBtn,
                BorderRecruitBtnVisibility,
                BorderDropArea,
                BorderPower,
                Upkeep: null
            ),
        ];

    /// <summary>
    /// Includes the tiles of hidden rows, which may still hold units from an earlier redraw.
    /// </summary>
    private IEnumerable<GUIUnitDrag> AllTiles => Rows.SelectMany(row => row.Tiles);

    private ArmyRow RowOf(ArmyCode code)
    {
        // The guarded arm must come first. Without a border army Province1 gives row 2, the right
        // one; with one it falls through to row 1, the left, which it shares with Province2. They
        // cannot collide there, as the border army takes one of the two places shown.
        var type = code switch
        {
            ArmyCode.Hero => GUIUnitDropArea.Type.Hero,
            ArmyCode.Province1 when !AtFort => GUIUnitDropArea.Type.RightArmy,
            ArmyCode.Province1 or ArmyCode.Province2 => GUIUnitDropArea.Type.LeftArmy,
            ArmyCode.Garrison => GUIUnitDropArea.Type.Garrison,
            _ => GUIUnitDropArea.Type.Border,
        };
        return Rows[(int)type];
    }
}
