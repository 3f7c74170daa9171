namespace Vellmarch.Presentation;

/// <summary>Notes which slot of the order bar a panel belongs to.</summary>
public class PanelParametersGui : Component
{
    public BaseOrder.eKey m_nKey;
}
