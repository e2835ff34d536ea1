namespace Fenna.Desktop;

public enum HostText { NothingIsCharged, NotOnDesktop, SaveRestored, SaveLost, SaveFailing }

/// <summary>What the host has to say that the game's own table has no words for.</summary>
public static class HostTexts
{
    // For each language, in the order of HostText.
    private static readonly Dictionary<string, string[]> ByLanguage = new()
    {
        ["en"] =
        [
            "This is a pretend purchase. Nothing is charged.",
            "This is not available on the desktop.",
            "Your save was damaged. The game goes on from the copy made at its last good start.",
            "Your save was damaged and had no good copy, so the game starts anew. The damaged file was kept.",
            "Your progress cannot be saved. The disk may be full or read-only. The game keeps trying.",
        ],
        ["es"] =
        [
            "Esta compra es simulada. No se cobra nada.",
            "Esto no está disponible en el ordenador.",
            "Tu partida estaba dañada. El juego sigue con la copia del último inicio correcto.",
            "Tu partida estaba dañada y no había copia válida: empiezas de nuevo. El archivo dañado se conserva.",
            "No se puede guardar tu progreso. El disco puede estar lleno o protegido. El juego seguirá intentándolo.",
        ],
        ["pt"] =
        [
            "Esta compra é simulada. Nada será cobrado.",
            "Isto não está disponível no computador.",
            "Seu jogo salvo estava danificado. O jogo continua com a cópia do último início correto.",
            "Seu jogo salvo estava danificado e não havia cópia válida: o jogo recomeça. O arquivo foi mantido.",
            "Não é possível salvar seu progresso. O disco pode estar cheio ou protegido. O jogo continuará tentando.",
        ],
        ["ar"] =
        [
            "هذه عملية شراء تجريبية. لن يُخصم أي مبلغ.",
            "هذه الميزة غير متاحة على الحاسوب.",
            "كان ملف الحفظ تالفًا. تتابع اللعبة من نسخة آخر تشغيل سليم.",
            "كان ملف الحفظ تالفًا ولا توجد نسخة سليمة، لذا تبدأ اللعبة من جديد. تم الاحتفاظ بالملف التالف.",
            "تعذّر حفظ تقدمك. قد يكون القرص ممتلئًا أو للقراءة فقط. ستواصل اللعبة المحاولة.",
        ],
        ["fr"] =
        [
            "Cet achat est fictif. Rien ne sera débité.",
            "Ce n'est pas disponible sur ordinateur.",
            "Ta sauvegarde était endommagée. Le jeu reprend avec la copie du dernier démarrage réussi.",
            "Ta sauvegarde était endommagée, sans copie valide : le jeu recommence. Le fichier a été conservé.",
            "Impossible de sauvegarder. Le disque est peut-être plein ou en lecture seule. Le jeu va réessayer.",
        ],
        ["ja"] =
        [
            "これは模擬購入です。料金はかかりません。",
            "デスクトップ版では利用できません。",
            "セーブデータが壊れていました。前回正常に起動したときのコピーから再開します。",
            "セーブデータが壊れていてコピーもないため、最初から始めます。壊れたファイルは残してあります。",
            "セーブできません。ディスクがいっぱいか、読み取り専用の可能性があります。再試行を続けます。",
        ],
        ["de"] =
        [
            "Dieser Kauf ist nur simuliert. Es wird nichts berechnet.",
            "Das gibt es am Computer nicht.",
            "Dein Spielstand war beschädigt. Es geht mit der Kopie vom letzten fehlerfreien Start weiter.",
            "Dein Spielstand war beschädigt und ohne Kopie: Das Spiel beginnt neu. Die Datei wurde aufbewahrt.",
            "Speichern geht nicht. Der Datenträger ist evtl. voll oder schreibgeschützt. Das Spiel versucht es weiter.",
        ],
        ["ko"] =
        [
            "모의 구매입니다. 요금이 청구되지 않습니다.",
            "데스크톱에서는 사용할 수 없습니다.",
            "저장 파일이 손상되었습니다. 마지막으로 정상 실행했을 때의 사본으로 이어서 합니다.",
            "저장 파일이 손상되었고 사본도 없어 처음부터 시작합니다. 손상된 파일은 보관했습니다.",
            "저장할 수 없습니다. 디스크가 가득 찼거나 읽기 전용일 수 있습니다. 계속 다시 시도합니다.",
        ],
        ["hi"] =
        [
            "यह असली खरीदारी नहीं है। कोई पैसा नहीं लिया जाएगा।",
            "यह डेस्कटॉप पर उपलब्ध नहीं है।",
            "आपकी सेव फ़ाइल खराब थी। खेल पिछली सही शुरुआत की कॉपी से जारी है।",
            "आपकी सेव फ़ाइल खराब थी और सही कॉपी नहीं मिली, इसलिए खेल फिर से शुरू होगा। खराब फ़ाइल रखी गई है।",
            "प्रगति सेव नहीं हो पा रही। डिस्क भरी या रीड-ओनली हो सकती है। खेल कोशिश करता रहेगा।",
        ],
        ["zh"] =
        [
            "這是模擬購買，不會收取任何費用。",
            "桌面版不提供此功能。",
            "存檔已損毀。遊戲將從上次正常啟動時的備份繼續。",
            "存檔已損毀且沒有可用的備份，遊戲將重新開始。損毀的檔案已保留。",
            "無法儲存進度。磁碟可能已滿或為唯讀。遊戲會持續重試。",
        ],
        ["ru"] =
        [
            "Это имитация покупки. Деньги не списываются.",
            "На компьютере это недоступно.",
            "Сохранение было повреждено. Игра продолжится с копии от последнего удачного запуска.",
            "Сохранение повреждено, а копии нет, поэтому игра начнётся заново. Повреждённый файл оставлен.",
            "Не удаётся сохранить прогресс. Возможно, диск заполнен или защищён от записи. Игра повторит попытку.",
        ],
        ["tr"] =
        [
            "Bu gerçek bir satın alma değil. Ücret alınmaz.",
            "Bu özellik masaüstünde yok.",
            "Kaydın bozulmuş. Oyun, son sorunsuz açılıştaki kopyadan devam ediyor.",
            "Kaydın bozulmuş ve sağlam kopyası yok; oyun baştan başlıyor. Bozuk dosya saklandı.",
            "İlerlemen kaydedilemiyor. Disk dolu ya da salt okunur olabilir. Oyun denemeye devam edecek.",
        ],
        ["vi"] =
        [
            "Đây là giao dịch giả lập. Bạn không bị tính phí.",
            "Tính năng này không có trên máy tính.",
            "Bản lưu bị hỏng. Trò chơi tiếp tục từ bản sao của lần khởi động tốt gần nhất.",
            "Bản lưu bị hỏng và không có bản sao, nên trò chơi bắt đầu lại. Tệp hỏng đã được giữ lại.",
            "Không thể lưu tiến trình. Ổ đĩa có thể đã đầy hoặc chỉ đọc. Trò chơi sẽ tiếp tục thử.",
        ],
        ["ur"] =
        [
            "یہ فرضی خریداری ہے۔ کوئی رقم نہیں لی جائے گی۔",
            "یہ ڈیسک ٹاپ پر دستیاب نہیں ہے۔",
            "آپ کی سیو فائل خراب تھی۔ کھیل پچھلے درست آغاز کی کاپی سے جاری ہے۔",
            "آپ کی سیو فائل خراب تھی اور درست کاپی نہیں ملی، اس لیے کھیل نئے سرے سے شروع ہوگا۔ خراب فائل محفوظ ہے۔",
            "پیش رفت محفوظ نہیں ہو رہی۔ ڈسک بھری ہوئی یا ریڈ اونلی ہو سکتی ہے۔ کھیل کوشش جاری رکھے گا۔",
        ],
        ["uk"] =
        [
            "Це імітація покупки. Гроші не списуються.",
            "На комп’ютері це недоступно.",
            "Збереження було пошкоджено. Гра продовжиться з копії від останнього вдалого запуску.",
            "Збереження пошкоджено, а копії немає, тож гра почнеться спочатку. Пошкоджений файл залишено.",
            "Не вдається зберегти прогрес. Можливо, диск заповнений або захищений від запису. Гра спробує ще.",
        ],
        ["fa"] =
        [
            "این خرید آزمایشی است. هیچ مبلغی کسر نمی‌شود.",
            "این بخش روی رایانه در دسترس نیست.",
            "فایل ذخیره آسیب دیده بود. بازی از نسخهٔ آخرین اجرای سالم ادامه می‌یابد.",
            "فایل ذخیره آسیب دیده بود و نسخهٔ سالمی نبود، پس بازی از نو آغاز می‌شود. فایل آسیب‌دیده نگه داشته شد.",
            "پیشرفت شما ذخیره نمی‌شود. شاید دیسک پر یا فقط‌خواندنی است. بازی دوباره تلاش می‌کند.",
        ],
    };

    public static Phrase Say(HostText text) =>
        new(() => ByLanguage[TextTable.Codes[Language.currentLanguage]][(int)text]);
}
