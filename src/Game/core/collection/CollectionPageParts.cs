namespace Tidelark.Game;

/// <summary>The widgets of the collection page the page behaviour drives, handed over by the builder.</summary>
public sealed class CollectionPageParts
{
    public sealed class Tab
    {
        public required GameObject root;
        public required Image face;
        public required Text label;
    }

    public sealed class Card
    {
        public required string code;
        public required GameObject root;
        public required Image face;
        public required Image lockIcon;
        public required Image tickIcon;
        public required Text price;
    }

    public readonly Tab?[] tabs = new Tab?[4];
    public Text? textCoin;
    public Text? textInfo;
    public Button? buttonMain;
    public Image? faceMain;
    public Text? textMain;
    public Image? diamondMain;
    public Button? buttonTrial;
    public Text? textTrial;
    public Button? buttonBack;
    public Button? buttonPlay;
    public RectTransform? stripContent;
    public float stripViewWidth = 860f;
    public float cardPitch = 168f;
    /// <summary>Builds one strip card under the content for an entry; the page fills in its state.</summary>
    public Func<RectTransform, CollectionEntry, Action, Card>? makeCard;
    public readonly List<Card> cards = new();
}
