namespace Golemfall.Game.Locale;

public static partial class TextEntries
{
    /// <summary>Texts of coin packs, payment and customer service.</summary>
    private static IEnumerable<LocalizedText> StoreTexts() =>
    [
        new(TextId.CoinShopTitle, "MONEDAS", "COINS", "金币"),
        // {0}: the pack's coins.
        new(TextId.PackName, "{0} monedas", "{0} coins", "{0} 个硬币"),
        // Told only Chinese from the rest: Spanish players read the English form.
        new(TextId.CoinsReceived, "You have received {0} coins", "You have received {0} coins", "您已收到 {0} 个硬币"),
        new(TextId.StoreNotReady, "La tienda aún no está lista. Inténtalo de nuevo en un momento.",
            "The store is not ready yet. Try again in a moment.", "商店尚未准备好，请稍后再试。"),
        new(TextId.PaymentFailed, "El pago no se ha realizado. No se ha cobrado nada.",
            "The payment did not go through. Nothing was charged.", "支付未完成，未扣除任何费用。"),
        new(TextId.DeliveryFailed, "Pago recibido, pero las monedas no han podido entregarse. Llegarán la próxima vez que abras el juego.",
            "Payment received, but the coins could not be delivered yet. They will arrive the next time you start the game.",
            "已收到付款，但硬币暂未到账。下次启动游戏时将自动发放。"),
        new(TextId.StoreOk, "VALE", "OK", "确定"),
        new(TextId.CustomerServiceButton, "ATENCIÓN AL CLIENTE", "CUSTOMER SERVICE", "客服"),
        // The customer-service dialog's default title; a setting may replace it.
        new(TextId.CustomerServiceTitle, "Customer service", "Customer service", "客服信息"),
        new(TextId.PrivacyButton, "PRIVACIDAD", "PRIVACY", "隐私"),
        new(TextId.PrivacyPolicyTitle, "Política de privacidad", "Privacy policy", "隐私政策"),
        new(TextId.PrivacyPolicyText,
            "Golemfall guarda tu progreso y tus compras solo en este equipo. No recoge datos personales ni los comparte con nadie.",
            "Golemfall keeps your progress and purchases on this computer only. It collects no personal data and shares nothing with anyone.",
            "魔像陨落只在这台电脑上保存你的进度和购买记录，不收集个人信息，也不与任何人分享。"),
        new(TextId.LocalStoreTitle, "Tienda local de pruebas", "Local test store", "本地测试商店"),
        new(TextId.LocalStoreNoMoney, "Sin dinero real: esta tienda de escritorio no cobra nada.",
            "No real money: this desktop store charges nothing.", "不使用真实货币：此桌面商店不收取任何费用。"),
        new(TextId.StoreBuy, "COMPRAR", "BUY", "购买"),
        new(TextId.StorePay, "PAGAR", "PAY", "支付"),
        new(TextId.StoreCancel, "CANCELAR", "CANCEL", "取消"),
        new(TextId.StoreClose, "CERRAR", "CLOSE", "关闭"),
    ];
}
