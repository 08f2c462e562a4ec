/*
 * Sets text samples and image widgets on one panel and photographs it once, so that script
 * shaping, wrapping, filling, turning and clipping can be judged side by side. The text stands in
 * a grid at the top, the images in a row at the bottom.
 */
using Quillmoor.Content.Interface;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>A sheet of the scripts that are hardest to set, and of what images can do.</summary>
public sealed class LetteringChapter : IChapter
{
    private static readonly string[] Samples =
    [
        "Die Geschwindigkeitsbegrenzung kostet <color=#F5B544>$1,250</color> vor der Sperrstunde um 21:00.",
        "يريد Ada Wren شراء 3 أكياس (Moorleaf) مقابل <color=#F5B544>$1,250</color> قبل الساعة 21:00، بخصم 25%.",
        "ลูกค้า\u200Bต้องการ\u200Bซื้อ\u200Bสินค้า 3 ชิ้น\u200Bที่\u200Bท่าเรือ\u200Bก่อน\u200Bเวลา\u200Bเคอร์ฟิว\u200Bคืนนี้",
        "ग्राहक कर्फ़्यू से पहले बंदरगाह पर 3 थैलियाँ ख़रीदना चाहता है। स्थिति ठीक है।",
        "Khách hàng muốn mua 3 túi ở bến cảng trước giờ giới nghiêm tối nay. Ở ĐÂY",
        "Покупатель ждёт вас в гавани до комендантского часа. Işığı söndür, İpek.",
    ];

    public void Show(Photographer tour)
    {
        using var studio = new Studio(floor: true);
        // The sheet mixes scripts, so all languages are set, and before any label is made.
        Host.Current.Localiser.Languages = Languages.All;
        var panel = studio.Scene.AddCanvas("Lettering", CanvasOrder.Screen).AddBackdrop().AddPanel(1800, 1000);
        var cards = panel.AddGrid(columns: 3).AcrossTop(500, Theme.Margin, Theme.Margin);
        foreach (var sample in Samples)
            cards.AddCard().At(Anchor.Center).Sized(560, 230).AddLabel(38, Anchor.TopLeft, sample).Wrapped().Fill(Theme.Gap).Bold = false;

        var images = panel.AddRow(Theme.Margin, Anchor.Center).AcrossBottom(300, 100);
        images.AddRing(160).FillAmount = 0.7f;
        images.AddProgressBar(300).Bar.FillAmount = 0.35f;
        images.AddButton("common.OK", ButtonStyle.Primary, Key.E, Glyphs.Tick).Angle = 12;
        images.AddButton("common.Close").LocalScale = new Vector3(0.8f);
        // Asks for three widths and heights of the image, starting a quarter of the way in.
        images.AddIcon(Glyphs.Leaf, 200, Theme.Good).TextureRect = new Rect(0.25f, 0, 3, 3);
        var window = images.AddWell().At(Anchor.Center).Sized(140, 140);
        // The icon, at 220, is larger than the 140 well, so clipping has something to cut off.
        window.Clips = true;
        window.AddIcon(Glyphs.Sun, 220, Theme.Accent);
        tour.Take("sheet");
    }
}
